using Grimhold.Hosting;
using Grimhold.Playtest.Quests;
namespace Grimhold.Playtest.Gallery;

/// <summary>Pictures taken in the running game. Every implementation in this program is found by itself and gets a fresh game.</summary>
public interface IGameShots
{
    /// <summary>What the names of its pictures begin with.</summary>
    string Name { get; }

    /// <summary>The step of the tutorial or the chain that its game starts at. Left out, both are over.</summary>
    string? StoryFrom => null;

    void Take(HeadlessHost host, Album album);
}

/// <summary>Runs every <see cref="IGameShots"/> that the album wants.</summary>
public static class GameShots
{
    public static void Take(Album album)
    {
        var types = typeof(IGameShots).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IGameShots)));
        foreach (var shots in types.Select(type => (IGameShots)Activator.CreateInstance(type)!).Where(shots => album.Wants(shots.Name)))
        {
            using var host = new HeadlessHost(Story.PastStory(shots.StoryFrom));
            host.Runtime.Display.Size = album.Window.Size;
            host.RunUntilPlayable();
            host.Runtime.Display.Quality = album.Quality;
            host.Run(1);
            shots.Take(host, album);
        }
    }
}
