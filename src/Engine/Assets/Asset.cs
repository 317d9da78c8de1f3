namespace Quorrel.Engine.Assets;

/// <summary>Something loaded by path. There is one object for each path and runtime, so assets compare by identity.</summary>
public abstract class Asset
{
    /// <summary>The content path without its extension; empty for an asset built in code.</summary>
    public string AssetPath { get; internal set; } = "";

    /// <summary>The last name of <see cref="AssetPath"/>.</summary>
    public string AssetName => AssetPath[(AssetPath.LastIndexOf('/') + 1)..];

    public override string ToString() => AssetPath.Length > 0 ? AssetPath : GetType().Name;

    /// <summary>Runs once the asset is filled. An exception thrown here is reported as a fault of the asset's file.</summary>
    protected internal virtual void OnLoaded() { }
}

/// <summary>A shared record of designer values, read from a YAML file that names its <c>type</c>.</summary>
public abstract class ConfigAsset : Asset;

/// <summary>An asset that stands for a file in some other format. Mark the subclass with <see cref="AssetFileAttribute"/>.</summary>
public abstract class FileAsset : Asset
{
    internal Func<byte[]> Reader { get; set; } = null!;

    public byte[] ReadBytes() => Reader();
}

/// <summary>Names the file extension, with its dot, that a <see cref="FileAsset"/> is loaded from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(string extension) : Attribute
{
    public string Extension => extension;
}
