using System.Text.RegularExpressions;
using Grimhold.Hosting;

namespace Grimhold.Tests.Shipped;

public sealed partial class QuestWordingTests
{
    /// <summary>
    /// A building is called by the name on its pad in what its quest asks to collect for it ("Collect rope for the farm hut"), and
    /// that same name stands in the quest's own line ("Build the farm hut to hire a farmhand"): a table too ("Collect pumpkins for
    /// the health table", not "for more health"), and each turret by the name of the place it guards.
    /// </summary>
    [Theory]
    [InlineData("Configs/Chain.yaml")]
    [InlineData("Configs/Tutorial/Quests.yaml")]
    public void A_building_has_one_name_on_its_pad_and_in_its_quest(string file)
    {
        var yaml = File.ReadAllText(Path.Combine(ShippedContent.Folder, "Resources", file));
        var quests = Upgrade().Matches(yaml);

        // Each building quest is read, none passed over for being written in another form.
        Assert.NotEmpty(quests);
        Assert.Equal(Kind().Matches(yaml).Count, quests.Count);
        Assert.All(quests, quest =>
        {
            var building = Path.Combine(ShippedContent.Folder, "Resources/Configs/Buildings", $"{quest.Groups["building"]}.yaml");
            var pad = PadName().Match(File.ReadAllText(building)).Groups[1].Value.ToLowerInvariant();
            var (named, text) = (quest.Groups["for"].Value, quest.Groups["text"].Value);
            Assert.Contains(pad, named, StringComparison.Ordinal);
            Assert.Contains(named, text, StringComparison.Ordinal);
        });
    }

    [GeneratedRegex("""
        base: Configs/QuestKinds/(Camp)?Upgrade, with: \{[^}]*building: (?<building>\w+),[^}]*for: "(?<for>[^"]+)",[^}]*text: "(?<text>[^"]+)" }
        """)]
    private static partial Regex Upgrade();

    [GeneratedRegex("base: Configs/QuestKinds/(Camp)?Upgrade")]
    private static partial Regex Kind();

    [GeneratedRegex("(?m)^_name: (.+)$")]
    private static partial Regex PadName();
}
