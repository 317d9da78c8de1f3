using Grimhold.Hosting;
using Quorrel.Engine.Audio;
using Quorrel.Engine.Ui;

namespace Grimhold.Playtest.Checks;

/// <summary>No sound on the interface is placed in the world: its place is in the interface's units, and nobody would hear it.</summary>
public sealed class InterfaceSoundRule : IContentRule
{
    public IEnumerable<string> Check(RunningGame game) => game.Runtime.Scenes.FindAll<SoundSource>(includeInactive: true)
        .Where(source => source.Spatial && source.Owner.GetInParents<UiRect>() is not null)
        .Select(source => $"{source.Owner}: a sound on the interface needs 'spatial: false'");
}
