using System.Reflection;

namespace Grimhold.Hosting;

/// <summary>The game's content files, and the assemblies whose types they name.</summary>
public static class ShippedContent
{
    private static readonly Lazy<ContentLibrary> Shared = new(() =>
    {
        var library = ContentLibrary.FromFolder(Folder, Assemblies());
        library.ParseInBackground();
        return library;
    });

    public static ContentLibrary Library => Shared.Value;

    /// <summary>The nearest <c>content</c> folder: beside a published program, or at the root of the repository.</summary>
    public static string Folder
    {
        get
        {
            for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
            {
                if (Directory.Exists(Path.Combine(above.FullName, "content", "Scenes")))
                    return Path.Combine(above.FullName, "content");
            }

            throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}.");
        }
    }

    // Found by file, because the compiler drops the reference to a module that only content uses.
    private static IEnumerable<Assembly> Assemblies() => Directory.EnumerateFiles(AppContext.BaseDirectory, "Quorrel.Modules.*.dll")
        .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)))
        .Concat([typeof(Infrastructure.EntryPoint).Assembly, typeof(LocalServices.DataFolder).Assembly]);
}
