using Grimhold.Hosting;

namespace Grimhold.Playtest.Checks;

/// <summary>Loads every content file, copies every template, then starts the game and applies every <see cref="IContentRule"/>.</summary>
public static class ContentCheck
{
    /// <returns>One line for each problem.</returns>
    public static List<string> Run(ContentLibrary library) => CheckFiles(library) is [_, ..] broken ? broken : CheckRules(library);

    private static List<string> CheckFiles(ContentLibrary library)
    {
        using var runtime = new Runtime(new RuntimeOptions { Content = library });

        // Under an inactive parent no hook runs, so a template needs none of the services that it would be injected with.
        var shelf = new SceneObject("Shelf", active: false);
        var assets = library.AssetPaths.Select(path => ProblemWith(path, () => (Content.Load<Asset>(path) as Template)?.Copy(shelf)));
        var scenes = library.ScenePaths.Select(path => ProblemWith(path, () => runtime.Assets.BuildScene(path)));
        return [.. assets.Concat(scenes).OfType<string>().Distinct()];
    }

    private static List<string> CheckRules(ContentLibrary library)
    {
        using var host = new HeadlessHost(new RuntimeOptions { Content = library });
        host.RunUntilPlayable();
        host.Step();
        return [.. typeof(IContentRule).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IContentRule)))
            .SelectMany(type => ((IContentRule)Activator.CreateInstance(type)!).Check(host.Game).Select(line => $"{type.Name}: {line}"))];
    }

    private static string? ProblemWith(string path, Action load)
    {
        try
        {
            load();
            return null;
        }
        catch (Exception exception)
        {
            return exception is ContentException ? exception.Message : $"{path}: {exception}";
        }
    }
}
