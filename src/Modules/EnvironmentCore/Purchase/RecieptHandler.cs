using System.Text.Json.Nodes;

namespace Quorrel.Modules.EnvironmentCore.Purchase;

/// <summary>Reads an order's receipt in the forms that stores use.</summary>
public sealed class RecieptHandler(Dictionary<string, object> reciept)
{
    private readonly string _payload = reciept["Payload"].ToString() ?? "";

    public Dictionary<string, object> Reciept { get; } = reciept;
    public string Store { get; } = reciept["Store"].ToString() ?? "";

    public SignedRecieptData GetSignedRecieptData() => new(PayloadField("json"), PayloadField("signature"));

    public UserRecieptData GetUserRecieptData() => new(PayloadField("receiptId"), PayloadField("userId"));

    public PlainRecieptData GetPlainRecieptData() => new(_payload);

    private string PayloadField(string name) => JsonNode.Parse(_payload)?[name]?.ToString() ?? "";
}

/// <summary>A receipt that the store has signed.</summary>
public sealed record SignedRecieptData(string Json, string Signature);

/// <summary>A receipt that the store keeps for a user.</summary>
public sealed record UserRecieptData(string ReceiptId, string UserId);

/// <summary>A receipt as the store gave it.</summary>
public sealed record PlainRecieptData(string Payload);
