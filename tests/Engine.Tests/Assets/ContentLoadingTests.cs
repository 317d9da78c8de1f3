/*
 * Loads YAML content from in-memory texts and checks the objects, references and faults that come
 * out. Each test calls Start first, which adds a lamp template and a brass style to the test's own
 * texts and gives them to a new Runtime. The test then reads through the static Content class or
 * through runtime.Assets, so the runtime has to stay undisposed until the last read. The nested
 * classes are the asset and component types that the YAML refers to by their short names.
 */
namespace Quorrel.Engine.Tests.Assets;

public sealed class ContentLoadingTests
{
    /// <summary>
    /// A bare $watts keeps its number, so it can fill an int field, while $(watts) is set into the
    /// surrounding text: 40 gives "lamp-40w". Arm/Bulb is a path from the component's own object,
    /// and / is the root of the template, so lamp and bulb refer to each other.
    /// </summary>
    private const string Lamp = """
        with: { watts: 40 }
        components:
          Fitting: { _bulb: Arm/Bulb, watts: $watts, label: lamp-$(watts)w, style: Configs/Brass, tags: [lamp, $watts], rating: { watts: $watts } }
        children:
          Arm:
            position: [0, 2, 0]
            children:
              Bulb: { components: { Bulb: { Fitting: / } } }
              Shade: {}
        """;

    [Fact]
    public void A_template_overrides_its_base_and_a_copy_refers_to_itself()
    {
        // The key Arm/Bulb reaches a grandchild without repeating Arm, and ~ takes the inherited
        // Shade away.
        using var runtime = Start(("Templates/Tall.yaml", """
            base: Templates/Lamp
            with: { watts: 60 }
            children:
              Arm/Bulb: { scale: 2 }
              Arm/Shade: ~
            """));

        var original = Content.Require<Fitting>("Templates/Tall");
        var copy = original.Copy();

        // Note is absent from the YAML and its initialiser is null, yet the copy must hold empty
        // text.
        Assert.Equal((60, "lamp-60w", ""), (copy.Watts, copy.Label, copy.Note));
        Assert.Equal(["Bulb"], copy.Owner.Find("Arm")!.Children.Select(child => child.Name));
        // The bulb has no position of its own, so the 2 comes from Arm, while the scale of 2 is
        // set on the bulb itself.
        Assert.Equal((new Vector3(0, 2, 0), new Vector3(2)), (copy.Bulb.Transform.Position, copy.Bulb.Transform.WorldScale));
        // The reference has to lead to the copy. If copying kept the old reference, it would still
        // point into the template.
        Assert.Same(copy, copy.Bulb.Fitting);
        Assert.Same(Content.Load<Style>("Configs/Brass"), copy.Style);
        Assert.Equal((true, false), (copy.IsLive, original.IsLive));
    }

    [Fact]
    public void Each_use_of_a_base_gets_its_own_arguments_and_the_base_keeps_its_defaults()
    {
        using var runtime = Start(
            ("Templates/Tall.yaml", "base: Templates/Lamp\nwith: { watts: 60 }"),
            ("Templates/Dim.yaml", "base: Templates/Lamp\nwith: { watts: 15 }\nchildren: { Arm: { position: [0, 1, 0] } }"));

        // Select is lazy, so the loads run one by one as the assertion walks the list. Lamp comes
        // once after Tall and again after Dim, which would show 60 or 15 leaking into its default
        // of 40.
        var lamps = new[] { "Templates/Tall", "Templates/Lamp", "Templates/Dim", "Templates/Lamp" }.Select(Content.Require<Fitting>);

        Assert.Equal(
            [("lamp-60w", "lamp 60", 60, 2f), ("lamp-40w", "lamp 40", 40, 2f), ("lamp-15w", "lamp 15", 15, 1f), ("lamp-40w", "lamp 40", 40, 2f)],
            lamps.Select(lamp => (lamp.Label, string.Join(' ', lamp.Tags), lamp.Rating.Watts, lamp.Owner.Find("Arm")!.Transform.Position.Y)));
    }

    [Fact]
    public void What_is_read_after_the_library_forgets_its_files_is_read_as_before()
    {
        using var runtime = Start(("Templates/Tall.yaml", "base: Templates/Lamp\nwith: { watts: 60 }"));
        // Loaded before the files are forgotten, so that the last assertion can check that this
        // same object is still handed out afterwards.
        var lamp = Content.Require<Fitting>("Templates/Lamp");

        runtime.Assets.Library.ForgetReadFiles();

        // Tall is first read here, so both its own text and that of its base have to be available
        // again.
        var tall = Content.Require<Fitting>("Templates/Tall");
        Assert.Equal(("lamp-60w", 60, "Bulb"), (tall.Label, tall.Watts, tall.Bulb.Owner.Name));
        Assert.Same(tall, tall.Bulb.Fitting);
        Assert.Same(lamp, Content.Require<Fitting>("Templates/Lamp"));
    }

    [Fact]
    public void Instances_in_a_scene_keep_their_own_roots_and_can_be_listed()
    {
        using var runtime = Start(("Scenes/Street.yaml", """
            components: { Switchboard: { Fittings: [Lamps/*] } }
            children:
              Lamps: { children: { Lamp: { base: Templates/Lamp, at: [[1, 0, 0], [5, 0, 0, 90]] } } }
            """));

        var fittings = runtime.Assets.BuildScene("Scenes/Street").Require<Switchboard>().Fittings;

        Assert.Equal([1, 5], fittings.Select(fitting => fitting.Transform.Position.X));
        // Within a scene, / in the template must still mean the root of that lamp, not the root of
        // the scene.
        Assert.All(fittings, fitting => Assert.Same(fitting, fitting.Bulb.Fitting));
        Assert.Equal(1, fittings[1].Transform.Forward.X, 4);
    }

    [Fact]
    public void A_folder_loads_recursively_by_type_in_path_order()
    {
        // Iron has no type line and takes Style from its base. ConfigsElsewhere begins with the
        // same letters as the folder asked for, but must not be counted as part of it.
        using var runtime = Start(
            ("Configs/Old/Iron.yaml", "base: Configs/Brass\nshine: 0.1"), ("ConfigsElsewhere/Tin.yaml", "type: Style"));

        Assert.Equal([("Brass", 0.8f), ("Iron", 0.1f)], Content.LoadAll<Style>("Configs").Select(style => (style.AssetName, style.Shine)));
        // An asset of another type and a missing path both give null, whereas a file with a fault
        // in it throws.
        Assert.Null(Content.Load<Style>("Templates/Lamp"));
        Assert.Null(Content.Load<Style>("Configs/Missing"));
    }

    [Theory]
    [InlineData("type: Style\nshin: 1", "line 2: Style has no field 'shin'")]
    [InlineData("type: Style\nshine: very", "line 2: 'shine' must be a Single")]
    [InlineData("type: StringBuilder", "line 1: 'StringBuilder' is not a known kind of ConfigAsset")]
    [InlineData("base: Templates/Lamp\ncomponents:\n  Fitting: { style: Configs/Gone }",
        "line 3: 'style': there is no Style at 'Configs/Gone'")]
    [InlineData("components:\n  Bulb: {}", "line 2: Bulb needs a value for 'Fitting'")]
    [InlineData("\nposition: [1, 2]", "line 2: 'position' must have 3 numbers")]
    [InlineData("name: $title", "line 1: unknown parameter '$title'")]
    [InlineData("base: Broken", "line 1: 'Broken' is its own base")]
    [InlineData("children: {\n  a: [", "this is not valid YAML")]
    public void A_fault_names_the_file_the_line_and_the_field(string text, string expected)
    {
        using var runtime = Start(("Broken.yaml", text));

        var fault = Assert.Throws<ContentException>(() => Content.Load<Asset>("Broken"));

        Assert.StartsWith("Broken.yaml, line ", fault.Message);
        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void A_file_nested_deeper_than_content_ever_is_refused_at_its_line()
    {
        using var runtime = Start(("Broken.yaml", "children:\n  a: " + new string('[', 100_000)));

        var fault = Assert.Throws<ContentException>(() => Content.Load<Asset>("Broken"));

        Assert.StartsWith("Broken.yaml, line 2: this is nested more than", fault.Message);
    }

    private static Runtime Start(params (string Name, string Text)[] files)
    {
        // Two files of the same name make ToDictionary throw. The two shared texts are set
        // afterwards, so they replace a test's file of the same name.
        var texts = files.ToDictionary(file => file.Name, file => file.Text);
        texts["Templates/Lamp.yaml"] = Lamp;
        texts["Configs/Brass.yaml"] = "type: Style\nshine: 0.8";
        return new Runtime(new RuntimeOptions { Content = ContentLibrary.FromTexts(texts, typeof(Style).Assembly) });
    }

    public sealed class Style : ConfigAsset
    {
        public float Shine;
    }

    public sealed class Fitting : SceneComponent
    {
        public int Watts;
        public string Label = null!;
        public string Note = null!;
        public Style Style = null!;
        public List<string> Tags = [];
        public Rating Rating = null!;

        /// <summary>
        /// Authored lets the YAML fill a private field, under the field's exact name _bulb.
        /// </summary>
        [Authored] private Bulb _bulb = null!;

        public Bulb Bulb => _bulb;
    }

    public sealed class Rating
    {
        public int Watts;
    }

    public sealed class Bulb : SceneComponent
    {
        /// <summary>
        /// A Bulb whose YAML leaves this out is a fault, as the case with "Bulb: {}" shows.
        /// </summary>
        public Fitting Fitting = null!;
    }

    public sealed class Switchboard : SceneComponent
    {
        public List<Fitting> Fittings = [];
    }
}
