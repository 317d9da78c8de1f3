namespace Grimhold.LocalServices;

/// <summary>The folder that holds the save, the log and the files of the local services.</summary>
public sealed record DataFolder(string Location)
{
    /// <summary><c>Grimhold</c> in the user's local application data.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Grimhold");

    public string PathOf(string fileName) => Path.Combine(Location, fileName);
}
