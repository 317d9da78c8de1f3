/*
 * Checks which files ShippedContent.ModuleFiles picks from a folder, and that it refuses a folder
 * with none. xUnit makes a new instance for each test, so each has its own temporary folder, which
 * Dispose removes.
 */
using Grimhold.Hosting;

namespace Grimhold.Tests.Desktop;

public sealed class ModuleFilesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("grimhold-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_modules_are_told_by_name_from_their_neighbours()
    {
        // Letter case must not matter, and brackets in a name are plain characters.
        string[] modules = ["Quorrel.Modules.Quests.dll", "quorrel.modules.time.DLL", "Quorrel.Modules.[x].dll"];
        // Near misses: another extension, no name after Modules, no dot after it, another library,
        // and text after the extension.
        string[] others = ["Quorrel.Modules.Quests.pdb", "Quorrel.Modules.dll", "Quorrel.ModulesX.dll", "Quorrel.Engine.dll", "Quorrel.Modules.a.dll.config"];
        foreach (var name in modules.Concat(others))
        {
            File.WriteAllText(Path.Combine(_folder.FullName, name), "");
        }

        // The order counts too: ordinal sorting puts the lower-case name last.
        Assert.Equal(modules.Order(StringComparer.Ordinal), ShippedContent.ModuleFiles(_folder.FullName).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_without_modules_is_refused_in_words()
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "Grimhold.dll"), "");

        // The message must name the folder that was searched.
        Assert.Contains(_folder.FullName, Assert.Throws<ContentException>(() => ShippedContent.ModuleFiles(_folder.FullName)).Message);
    }

    [Fact]
    public void Every_module_that_content_names_is_found_beside_the_program() =>
        Assert.Contains("Quorrel.Modules.SceneLoader.dll", ShippedContent.ModuleFiles(AppContext.BaseDirectory).Select(Path.GetFileName));
}
