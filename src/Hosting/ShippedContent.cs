using System.Reflection;

namespace Grimhold.Hosting;

/// <summary>The game's content files, and the assemblies whose types they name.</summary>
public static class ShippedContent
{
    private const string ModulePrefix = "Quorrel.Modules.";

    private static readonly Lazy<ContentLibrary> Shared = new(() =>
    {
        var library = ContentLibrary.FromFolder(Folder, Assemblies());
        library.PrepareInBackground();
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
                {
                    return Path.Combine(above.FullName, "content");
                }
            }

            throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}.");
        }
    }

    /// <summary>The files of the game's modules among a folder's files. Compared in code, because some file systems read patterns loosely.</summary>
    /// <exception cref="ContentException">There are none.</exception>
    public static List<string> ModuleFiles(string folder)
    {
        var modules = Directory.EnumerateFiles(folder).Where(IsModule).Order(StringComparer.Ordinal).ToList();
        return modules.Count > 0
            ? modules
            : throw new ContentException($"The game's modules are missing: there is no {ModulePrefix}*.dll in {folder}. Install the game again.");

        static bool IsModule(string file)
        {
            var name = Path.GetFileName(file);
            return name.StartsWith(ModulePrefix, StringComparison.OrdinalIgnoreCase) && name.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)
                && name.Length > ModulePrefix.Length + ".dll".Length;
        }
    }

    // Found by file, because the compiler drops the reference to a module that only content uses.
    private static IEnumerable<Assembly> Assemblies() => ModuleFiles(AppContext.BaseDirectory)
        .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)))
        .Concat([typeof(Infrastructure.EntryPoint).Assembly, typeof(LocalServices.DataFolder).Assembly]);
}
