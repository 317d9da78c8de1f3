using Grimhold.Playtest.Checks;

namespace Grimhold.Tests.Checks;

public sealed class PadRuleTests
{
    // A pad's volume reaches far in front of its mat, towards the camera, and a little behind it.
    private static PadGround PadAt(float x, float z, string station) =>
        new(Matrix4x4.CreateTranslation(x, 0, z), new Vector3(0, 0, 1.3f), new Vector3(4.1f, 2, 5.5f), 0.3f, station);

    // The hero walks from a gate at the origin along x to a pad 12 units on; another pad stands near the way.
    [Theory]
    [InlineData(6, 0, "Other", true)]
    [InlineData(6, -4, "Other", true)]
    [InlineData(6, 4, "Other", false)]
    [InlineData(6, -6, "Other", false)]
    [InlineData(17, 0, "Other", false)]
    [InlineData(6, 0, "Goal", false)]
    [InlineData(0, 0, "Other", false)]
    public void A_walk_crosses_a_pad_whose_ground_lies_on_it_before_the_pad_it_is_going_to(float x, float z, string station, bool crossed)
    {
        var goal = PadAt(12, 0, "Goal");
        var other = PadAt(x, z, station);

        var found = PadRule.Crossed([goal, other], Vector3.Zero, [new Vector3(12, 0, 0)], goal);

        Assert.Equal(crossed, found.Contains(other));
        Assert.DoesNotContain(goal, found);
    }

    [Fact]
    public void A_walk_from_a_pad_crosses_neither_it_nor_its_neighbour_of_one_station()
    {
        var start = PadAt(0, 0, "Storage");
        var neighbour = PadAt(5.2f, 0, "Storage");
        var stranger = PadAt(10.4f, 0, "Table");

        var found = PadRule.Crossed([start, neighbour, stranger], Vector3.Zero, [new Vector3(20, 0, 0)], null, leaving: start);

        Assert.Equal([stranger], found);
    }

    // A gate in a wall along x lets the hero in towards -z; two pads stand in a row beside it, the far one his goal. Their ground
    // reaches back towards the wall, and only a row that stands off it leaves him a lane along the wall's inside to his own pad.
    [Theory]
    [InlineData(-6, true)]
    [InlineData(-4.5f, false)]
    public void Some_way_in_from_a_gate_reaches_the_far_pad_of_a_row_only_past_the_near_one_by_a_lane(float row, bool clean)
    {
        var near = PadAt(-5.2f, row, "Near");
        var far = PadAt(-10.4f, row, "Far");

        var ways = PadRule.WaysIn(Vector3.Zero, -Vector3.UnitZ, new Vector3(-10.4f, 0, row)).ToList();

        Assert.Equal(2, ways.Count);
        Assert.Contains(near, ways.SelectMany(way => PadRule.Crossed([near, far], Vector3.Zero, way, far)));
        Assert.Equal(clean, ways.Any(way => !PadRule.Crossed([near, far], Vector3.Zero, way, far).Any()));
    }

    // The pad's ground reaches 4.35 units in front of its middle and 2.35 to either side. A hero set down within a step or two of
    // it, as one set down a unit off the front of a building's pad, stands beside it.
    [Theory]
    [InlineData(3, 5.4f, true)]
    [InlineData(3, 6.5f, false)]
    [InlineData(3.4f, 0, true)]
    [InlineData(4.5f, 0, false)]
    public void A_hero_set_down_within_two_units_of_a_pads_ground_stands_beside_it(float x, float z, bool beside)
    {
        var pad = PadAt(0, 0, "Cabin");

        Assert.Equal(beside, PadRule.Beside([pad], new Vector3(x, 0, z)).Contains(pad));
    }

    // Set down behind a row, beyond its near end, the hero makes for the far pad: straight at it he crosses the near pad's ground,
    // across behind the row and then in he does not.
    [Fact]
    public void Across_behind_a_row_and_in_the_hero_reaches_its_far_pad_where_straight_at_it_he_crosses_the_near_one()
    {
        var near = PadAt(0, 0, "Near");
        var far = PadAt(-5.2f, 0, "Far");
        var setDown = new Vector3(3.5f, 0, -4);

        var ways = PadRule.WaysFrom(setDown, new Vector3(-5.2f, 0, 0)).Select(way => PadRule.Crossed([near, far], setDown, way, far).ToList()).ToList();

        Assert.Equal([[near], []], ways);
    }
}
