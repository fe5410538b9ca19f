/*
 * Checks the three singleton bases through small private types: a plain store, a manager that
 * outlives scenes and makes itself, and one that exists only while a scene holds it. The test host
 * supplies the node tree and scenes they live in.
 */
namespace Tervalon.Game.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Init reads the instance while the store is being set up, so the base has to assign it before
    /// calling Init.
    /// </summary>
    [Fact]
    public void A_store_is_already_the_instance_while_it_loads() =>
        Assert.Same(Store.instance, Store.instance.SeenInInit);

    /// <summary>
    /// HasInstance only asks and creates nothing. GetInstance makes a node named after the type
    /// below BootObj and runs Init once; after DestroySelf the next call makes a different object.
    /// </summary>
    [Fact]
    public void A_lasting_manager_is_made_on_first_use_and_again_after_it_was_destroyed()
    {
        Assert.False(Lasting.HasInstance());
        var first = Lasting.GetInstance();
        Assert.Same(first, Lasting.GetInstance());
        Assert.Equal((1, "Lasting", "BootObj"), (first.Inits, first.Node.Name, first.Node.Parent?.Name));

        first.DestroySelf();

        Assert.False(Lasting.HasInstance());
        Assert.NotSame(first, Lasting.GetInstance());
    }

    [Fact]
    public void A_second_manager_destroys_itself_without_setting_up()
    {
        var first = Lasting.GetInstance();

        var second = _host.Add(new Lasting());

        // The newcomer is dead at once and its Init never ran, so it cannot disturb the first one.
        Assert.Equal((false, 0), (second.IsAlive, second.Inits));
        Assert.Same(first, Lasting.GetInstance());
    }

    [Fact]
    public void Only_the_lasting_kind_outlives_its_scene()
    {
        _host.Host.Options.Catalogue.AddScene(
            1,
            () =>
            {
                var root = new Node("Scene");
                root.AddChild("Lasting").Add(new Lasting());
                root.AddChild("Bound").Add(new Bound());
                return root;
            }
        );
        // Unlike Lasting, this kind is not made on demand: without a scene that contains it the
        // answer is null.
        Assert.Null(Bound.GetInstance());

        Scenes.Open(1);
        Assert.NotNull(Bound.GetInstance());
        Scenes.Unload(1);

        Assert.Null(Bound.GetInstance());
        // Lasting was placed in the same scene, yet survives its unloading.
        Assert.True(Lasting.HasInstance());
    }

    private sealed class Store : SingletonBase<Store>
    {
        public Store? SeenInInit { get; private set; }

        protected override void Init() => SeenInInit = instance;
    }

    private sealed class Lasting : MonoSingleton<Lasting>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Bound : MonoSingletonAuto<Bound>;
}
