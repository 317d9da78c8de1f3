/*
 * Checks how containers choose arguments, build services, run them with the frame and end them.
 * Services and components write each phase of their life to one shared list, and most tests
 * compare that list or the injected names. Scene tests load small YAML scenes whose installers
 * bind a name, then look at which name a reader was given. Loading and ticking only advance when
 * Step runs the runtime.
 */
namespace Quorrel.Engine.Tests.Injection;

public sealed class ContainerTests : IDisposable
{
    private readonly List<string> _calls = [];
    /// <summary>
    /// Shared carries the component that offers its bindings to later scenes, and Private does not.
    /// In Last, Sleeper has no installer above it, while Door stands below one.
    /// </summary>
    private readonly Runtime _runtime = new(new RuntimeOptions
    {
        Content = ContentLibrary.FromTexts(new()
        {
            ["Scenes/Shared.yaml"] = "components: { SharedWithLaterScenes: {}, NameInstaller: { name: shared } }",
            ["Scenes/Private.yaml"] = "components: { NameInstaller: { name: private } }",
            ["Scenes/Last.yaml"] = """
                children:
                  Sleeper: { active: false, components: { NameReader: {} } }
                  House:
                    components: { NameInstaller: { name: house } }
                    children: { Door: { components: { NameReader: {} } } }
                """,
            ["Templates/Hut.yaml"] = "components: { NameReader: {}, NameInstaller: { name: hut } }",
        }, typeof(ContainerTests).Assembly),
    });

    public ContainerTests()
    {
        // Lets both Service and NameReader be given the list by its type.
        Root.BindValue(_calls);
        // Journal messages land in the same list, so an unexpected one makes the exact comparisons
        // fail.
        _runtime.Journal.Written += entry => _calls.Add(entry.Message);
    }

    private Container Root => _runtime.Containers.Root;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void Extra_arguments_beat_bindings_which_beat_defaults()
    {
        Root.BindValue("bound");
        Root.BindValue("special").Named("special");

        // The extra argument fills First, the plain binding Second, the named binding Third, and
        // Count keeps its default of 7.
        Assert.Equal(new Order("first", "bound", "special", 7), Root.Create<Order>("first"));
        // Extra arguments are matched by type, and those of one type in order, so the leading 3
        // still goes to Count.
        Assert.Equal(new Order("first", "second", "special", 3), Root.Create<Order>(3, "first", "second"));
        // No parameter takes a double, and an argument left over is an error rather than ignored.
        Assert.Throws<InjectionException>(() => Root.Create<Order>(1.5));
    }

    [Fact]
    public void A_failure_names_the_missing_type_and_who_asked()
    {
        Root.Bind<Service>();
        Root.Bind<Circle>();

        // The chain is read from the inside out: Service lacks its name, and Client wanted
        // Service.
        Assert.Equal("Nothing is bound to String, asked for by Service < Client.",
            Assert.Throws<InjectionException>(() => Root.Create<Client>()).Message);
        Assert.Contains("Circle depends on itself", Assert.Throws<InjectionException>(() => Root.Resolve<Circle>()).Message);
    }

    [Fact]
    public void A_private_container_shows_one_type_yet_its_services_live_and_end_with_the_parent()
    {
        var parent = Root.CreateChild();
        // Only Client is offered to the parent. Service stays inside, but still starts, ticks and
        // is disposed with the parent.
        parent.Bind<Client>().Eager().Through(inner =>
        {
            inner.Bind<Service>().AndInterfaces().With("inner");
            inner.Bind<Client>();
        });
        parent.Start();
        Step(1);
        parent.Dispose();
        // A frame after disposal, which would add another tick if the service were still in the
        // loop.
        Step(1);

        Assert.False(parent.Has<Service>());
        Assert.Equal(["make inner", "initialise inner", "tick inner", "dispose inner"], _calls);
    }

    [Fact]
    public void A_binding_added_to_a_running_container_is_made_once_and_joins_the_frame()
    {
        Root.Start();
        Step(1);
        Root.Bind<Service>().AndInterfaces().With("late").Eager();
        // Asks for the same service by its interface. A second instance would show as another
        // "make late".
        Root.Resolve<IInitializer>();
        Step(2);

        Assert.Equal(["make late", "initialise late", "tick late", "tick late"], _calls);
    }

    [Fact]
    public void A_scene_sees_the_shared_scenes_before_it_and_an_object_with_installers_shadows_them()
    {
        Load("Shared");
        // Loaded after Shared, so its name would win for Sleeper if its bindings were visible to
        // later scenes.
        Load("Private");
        var root = Load("Last").Root;

        Assert.Equal("shared", root.Find("Sleeper")!.Require<NameReader>().Name);
        Assert.Equal("house", root.Find("House/Door")!.Require<NameReader>().Name);
    }

    [Fact]
    public void A_copy_goes_through_its_phases_in_order_and_ends_with_the_scene_of_its_container()
    {
        var scene = Load("Last", after: "Shared");
        // Drops what the scenes logged while loading.
        _calls.Clear();

        _runtime.Containers.Of(scene).Copy(Content.Require<Template>("Templates/Hut"));
        Step(1);
        _runtime.Scenes.Unload(scene);
        Step(2);

        // The installer's name reaches the reader on the same object before created is logged. The
        // filter leaves out services of the shared scene and the house, which tick in the same
        // frames.
        Assert.Equal(
            ["make hut", "created hut", "initialise hut", "started hut", "tick hut", "dispose hut"],
            _calls.Where(call => call.EndsWith("hut")));
    }

    private Scene Load(string name, string? after = null)
    {
        if (after is not null)
        {
            Load(after);
        }

        var load = _runtime.Containers.LoadScene($"Scenes/{name}");
        // Loading needs frames to finish. If no scene has come of it, the runtime's failure is
        // thrown so that the test shows the cause.
        Step(2);
        return load.Scene ?? throw _runtime.Failure!;
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _runtime.Step(1f / 60);
        }
    }

    public sealed record Order(string First, string Second, [Named("special")] string Third, int Count = 7);

    public sealed record Client(Service Service);

    public sealed record Circle(Circle Next, Service Service);

    public sealed class Service : IInitializer, IFrameTicker, IDisposable
    {
        private readonly string _name;
        private readonly List<string> _calls;

        public Service(string name, List<string> calls)
        {
            (_name, _calls) = (name, calls);
            calls.Add($"make {name}");
        }

        public void Initialize() => _calls.Add($"initialise {_name}");

        public void Tick() => _calls.Add($"tick {_name}");

        public void Dispose() => _calls.Add($"dispose {_name}");
    }

    public sealed class NameInstaller : SceneInstaller
    {
        public string Name = "";

        public override void InstallBindings()
        {
            // Service is bound before the name it needs, which works only because eager services
            // are made after the installer has finished.
            Container.Bind<Service>().AndInterfaces().Eager();
            Container.BindValue(Name);
        }
    }

    public sealed class NameReader : SceneComponent
    {
        [Inject] private List<string> _calls = null!;

        [Inject] public string Name { get; private set; } = "";

        /// <summary>
        /// Uses both injected members, so injection has to come before this call, even for an
        /// inactive object.
        /// </summary>
        protected override void OnCreated() => _calls.Add($"created {Name}");

        protected override void OnStarted() => _calls.Add($"started {Name}");
    }
}
