/*
 * Checks when scene objects wake, start, hide and end, and what becomes of their routines,
 * repeating calls and singletons. Tests open scenes or show objects in a `Counter`, move time on
 * with `Settle`, `Wait` or `Stall`, and compare what was recorded. Probes and callbacks write to
 * the shared `calls` list, which `Take` reads and empties, so an assertion sees only the events
 * since the previous `Take`. xUnit makes a new instance for each test, so the list starts empty.
 */
using System.Runtime.CompilerServices;

namespace Vorda.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Objects_wake_when_first_shown_and_a_scene_is_replaced_after_the_step()
    {
        var late = new Probe("late", calls) { Active = false };
        using var counter = new Counter(scenes: name => name switch
        {
            "first" => new Probe("parent", calls) { Children = { new Probe("child", calls), late } },
            "second" => new Probe("next", calls),
            _ => null,
        });

        counter.Open("first");
        // Parent and child both wake and turn on before either starts. The inactive `late` is
        // silent until it is activated.
        Assert.Equal("parent wakes, parent on, child wakes, child on, parent starts, child starts", Take());
        late.Active = true;
        counter.Settle();
        // Off and on again within one step reports both changes but repeats neither the waking nor
        // the start.
        late.Active = false;
        late.Active = true;
        counter.Settle();
        Assert.Equal("late wakes, late on, late starts, late off, late on", Take());

        // Keeping `late` takes it out of the scene's fate, which is why it is missing from the
        // events when "second" replaces "first".
        late.KeepAcrossScenes();
        counter.Host.LoadScene("unknown");
        Assert.Equal("first", counter.Settle().Host.SceneName);
        // Loading only puts in a request: nothing is called until `Settle` runs the step. The old
        // scene then goes off and ends before the new one wakes.
        counter.Host.LoadScene("second");
        Assert.Equal("", Take());
        counter.Settle();
        Assert.Equal("parent off, child off, parent ends, child ends, next wakes, next on, next starts", Take());
    }

    [Fact]
    public void Hiding_an_object_releases_its_routines_and_a_fault_ends_one_routine_alone()
    {
        var (owner, other) = (new SceneObject(), new SceneObject());
        using var counter = Counter.Showing(() => Ui.Stack(owner, other));

        owner.StartRoutine(Waiting());
        owner.Tween(5, progress => owner.Alpha = progress / 2);
        other.CallAfter(1, () => throw new InvalidOperationException("broken"));
        other.CallAfter(1, () => calls.Add("the other goes on"));
        counter.Wait(1.5);
        // At 1.5 seconds the routine is still in its 2 second wait. Hiding the owner disposes the
        // suspended iterator, which runs its `using` and logs "released", never "resumed".
        owner.Active = false;
        counter.Wait(5);

        Assert.Equal("the other goes on, released", Take());
        // The tween still arrives at progress 1, and 1 / 2 = 0.5, though its owner was hidden 1.5
        // seconds into its 5.
        Assert.Equal(0.5f, owner.Alpha);
        Assert.Contains("broken", Assert.Single(counter.TakeFaults()));

        IEnumerator<Wait> Waiting()
        {
            using var resource = new Undo(() => calls.Add("released"));
            yield return Wait.Seconds(2);
            calls.Add("resumed");
        }
    }

    [Fact]
    public void A_routine_that_has_ended_keeps_nothing_of_what_it_waited_for()
    {
        var owner = new SceneObject();
        using var counter = Counter.Showing(() => owner);
        var (routine, awaited) = Start(owner);
        counter.Wait(1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The test still holds the ended routine and its owner here, so the reply can be collected
        // only if neither of them refers to it.
        Assert.True(routine.IsOver);
        Assert.False(awaited.IsAlive);

        // Apart, so that no local of the test holds what the routine waited for.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static (Routine, WeakReference) Start(SceneObject owner)
        {
            var reply = new Answer<byte[]>();
            reply.Give(new byte[1 << 20]);
            return (owner.StartRoutine(Awaiting(reply)), new WeakReference(reply));
        }

        static IEnumerator<Wait> Awaiting(Answer<byte[]> reply)
        {
            yield return reply;
        }
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 3)]
    public void A_repeating_call_keeps_its_rhythm_through_a_stall(bool catchUp, int beats)
    {
        var owner = new SceneObject();
        using var counter = Counter.Showing(() => owner);
        double start = counter.Host.Time;
        List<double> times = [];

        // Catching up gives the beats due at 0, 1, ... 11, which is 12. Otherwise the beats missed
        // in the single 10.5 second step are not made up and 3 remain. Both ways the last falls at
        // 11, on the original rhythm, and not a second after the late beat.
        owner.CallEvery(0, 1, () => times.Add(counter.Host.Time - start), catchUp);
        counter.Stall(10.5);
        Assert.Equal(10.5, counter.Host.DeltaTime, 3);
        counter.Wait(1);

        Assert.Equal(beats, times.Count);
        Assert.Equal(11, times[^1], 3);
    }

    [Fact]
    public void The_first_copy_of_a_kept_object_wins()
    {
        // The scene function makes a new `PreservedObject` for each scene, so "second" brings a
        // rival to the one kept from "first". Only the older may remain.
        using var counter = new Counter(scenes: _ => new PreservedObject()).Open("first");
        var first = counter.The<PreservedObject>();
        Assert.Same(first, Assert.Single(counter.Open("second").All<PreservedObject>()));
        Assert.Same(first, PreservedObject.Instance);
    }

    [Fact]
    public void A_scene_singleton_is_made_once_and_is_gone_when_destroyed()
    {
        using var counter = new Counter(scenes: name => name == "twins" ? Ui.Stack(new Lone(), new Lone()) : Ui.Stack()).Open("empty");
        // Reading `Instance` is what makes the object, as the "empty" scene has none. After
        // `Destroy` the same read gives null instead of making another.
        var made = Lone.Instance!;
        counter.Open("another");
        Assert.Same(made, Lone.Instance);
        Assert.Equal($"(singleton){typeof(Lone).FullName}", made.Name);

        made.Destroy();
        Assert.Null(Lone.Instance);
        // With two in one scene, the first found is the instance, and the clash is logged once.
        Assert.Same(counter.Open("twins").The<Lone>(), Lone.Instance);
        Assert.Equal(["There should not be multiple singletons!"], counter.Log);
    }

    private string Take()
    {
        string taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Lone : SceneSingleton<Lone>;

    /// <summary>
    /// Logs each lifecycle call under the probe's name, so the order across several objects can be
    /// read from one list.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : SceneObject
    {
        protected override void Awake() => calls.Add($"{name} wakes");

        protected override void OnEnable() => calls.Add($"{name} on");

        protected override void Start() => calls.Add($"{name} starts");

        protected override void OnDisable() => calls.Add($"{name} off");

        protected override void OnDestroy() => calls.Add($"{name} ends");
    }
}
