/*
 * Runs scenes in a HeadlessHost and checks the order of hooks, lifetimes, time, routines, loading,
 * faults, placement, triggers and garbage. Most tests make a host first, add objects with one of
 * the small components at the end of the class, step some frames and compare what was recorded.
 * Recorder writes its hooks into the shared calls list, Ticker counts frames without allocating,
 * and Failing throws. Scenes, Clock and Dice are static, so each host is disposed of when its test
 * is done with it.
 */
namespace Fogline.Tests;

public class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AScenesHooksRunOnceItIsWiredAndInItsStatedOrder()
    {
        using var host = new HeadlessHost(new());
        host.Open(() =>
        {
            new SceneObject("late").Add(new Recorder(calls) { RunOrder = 1 });
            new SceneObject("early").Add(new Recorder(calls));
            new SceneObject("asleep") { Active = false }.Add(new Recorder(calls));
            calls.Add("built");
        }).Step();

        // Hooks wait until the builder has returned, and then go by RunOrder, so "early" at the
        // default order comes before "late" although it was added second. Every create comes
        // before the first start, and the inactive object gets no hook.
        Assert.Equal(["built", "early create", "late create", "early start", "late start", "early frame", "late frame"], calls);
    }

    [Fact]
    public void AnObjectMadeInPlayIsCreatedAtOnceAndDestroyedAtTheFramesEnd()
    {
        using var host = new HeadlessHost(new());
        Recorder recorder = new SceneObject("a").Add(new Recorder(calls));
        // With no scene being built, Add itself runs the create hook, before any step.
        Assert.Equal(["a create"], calls);

        recorder.Object.Destroy();
        // Destroy only marks the object. It still gets its start and its frame in the next step,
        // and is gone after that.
        Assert.True(recorder.Exists());
        host.Step();
        Assert.False(recorder.Exists());
        Assert.Null(Scenes.Find("a"));
        Assert.Equal(["a create", "a start", "a frame", "a destroy"], calls);
    }

    // Effects and scores come and go all through play; once the lists have room for them, starting them is free.
    [Fact]
    public void StartingWhatPlayMakesLeavesNoGarbageOnceTheListsHaveRoom()
    {
        using var host = new HeadlessHost(new());
        long garbage = 0;
        for (int round = 0; round < 3; round++)
        {
            Ticker[] made = [.. Enumerable.Range(0, 8).Select(i => new SceneObject($"spark {i}").Add(new Ticker { RunOrder = i % 3 }))];
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            // Each round overwrites the last, so only the third is judged. The earlier ones let
            // the lists grow and the code warm up.
            garbage = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.All(made, ticker => Assert.Equal(1, ticker.Frames));
            foreach (Ticker ticker in made) ticker.Object.Destroy();
            host.Step();
        }
        Assert.Equal(0, garbage);
    }

    [Theory]
    [InlineData(1f, 500)]
    [InlineData(0.5f, 250)]
    [InlineData(0f, 0)]
    public void TenSecondsHoldSixHundredFramesAndFixedStepsByTheScale(float scale, int steps)
    {
        using var host = new HeadlessHost(new());
        Recorder recorder = new SceneObject("a").Add(new Recorder(calls));
        Clock.Scale = scale;
        host.Seconds(10);
        // Frames ignore the scale, but fixed steps follow it: 10 seconds at 0.5 are 5 scaled
        // seconds, which hold 250 steps of 0.02.
        Expect.Equal((600, steps), (calls.Count(call => call == "a frame"), recorder.FixedSteps));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void EveryDisplayGetsSixtyFramesASecondAndAStallIsNotMadeUp(int hertz)
    {
        var pacer = new FramePacer();
        // At 30 hertz this is 300 calls with two frames due on average, and at 144 hertz 1440
        // calls, many with none. The sum must be exact although 1.0 / hertz is rounded.
        Assert.Equal(600, Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.FramesDue(1.0 / hertz)));
        // A stall of 30 seconds would owe 1800 frames, and is cut to MaxCatchUp.
        Assert.Equal(FramePacer.MaxCatchUp, pacer.FramesDue(30));
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEndsWithItsOwner()
    {
        using var host = new HeadlessHost(new());
        Recorder owner = new SceneObject("a").Add(new Recorder([]));
        int ticks = 0;
        owner.Run(Tick());
        Assert.Equal(1, ticks);
        host.Step(12);
        // Twelve frames are 0.2 seconds, room for two waits of 0.1 after the tick that Run made at
        // once.
        Assert.Equal(3, ticks);

        // Switching the owner off ends the routine for good. Had it lived on, the second below
        // would add about ten ticks.
        owner.Object.Active = false;
        owner.Object.Active = true;
        host.Seconds(1);
        Assert.Equal(3, ticks);

        IEnumerator<Wait> Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    [Fact]
    public void ReloadingASceneKeepsOnlyWhatAskedToStayAndRestartsItsClock()
    {
        // No Recorder is used here, so calls holds nothing but logged errors.
        using var host = new HeadlessHost(new() { ErrorLog = calls.Add });
        Scenes.Register("room", () => new SceneObject("table").Child("cup"));
        // The second played here takes the scene's clock off zero, without which the check for a
        // restart would prove nothing.
        host.Open("room").Seconds(1);
        SceneObject cup = Scenes.Find("/table/cup")!;
        new SceneObject("radio").KeepAlive();

        SceneLoad load = Scenes.LoadInBackground("room")!;
        host.Step(5);
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        host.Until(() => load.IsDone);

        // The old cup is gone while the same path finds a new one, so the scene was really built
        // again. The radio was in no builder and survives through KeepAlive alone.
        Assert.True(cup.IsGone && Scenes.Find("table/cup").Exists() && Scenes.Find("radio").Exists());
        Assert.Equal(0, Clock.SinceSceneLoad);
        // Loading a name that was not registered returns false and logs one line, rather than
        // throwing.
        Assert.False(Scenes.Load("attic"));
        Assert.Contains("attic", Assert.Single(calls));
    }

    [Fact]
    public void AFailingComponentIsLoggedOnceForPlayersAndStopsATest()
    {
        List<string> errors = [];
        using (var host = new HeadlessHost(new() { ForgiveFaults = true, ErrorLog = errors.Add }))
        {
            new SceneObject("grumpy").Add(new Failing());
            new SceneObject("a").Add(new Recorder(calls));
            host.Step(3);
            Assert.Contains("grumpy", Assert.Single(errors));
            // The fault in one component must not cost the others their frames.
            Assert.Equal(3, calls.Count(call => call == "a frame"));
        }

        using var strict = new HeadlessHost(new());
        new SceneObject("grumpy").Add(new Failing());
        // Without ForgiveFaults the exception leaves Step itself, so a test cannot pass over a
        // broken component.
        Assert.Throws<InvalidOperationException>(() => strict.Step());
    }

    [Fact]
    public void PlacementFollowsMirroredParentsAndSurvivesAChangeOfParent()
    {
        using var host = new HeadlessHost(new());
        var parent = new SceneObject("parent") { LocalPosition = new(10, 0, -1), LocalScale = new(2), LocalAngles = new(0, 180, 0) };
        SceneObject child = parent.Child("child", 1, 1, -1);
        // Turning by 180 about y mirrors x, and the scale doubles x and y: 10 - 2 × 1 = 8 and 0 +
        // 2 × 1 = 2. Depth is only added, neither scaled nor mirrored: -1 + -1 = -2.
        Assert.Equal(new Vector3(8, 2, -2), child.Position);

        parent.LocalPosition += Vector3.UnitY;
        // Leaving the parent keeps the place and size in the world, so the child stays at the
        // raised y of 3 and keeps the scale of 2.
        child.SetParent(null);
        Expect.Equal((new Vector3(8, 3, -2), new Vector2(2)), (child.Position, child.WorldScale));
    }

    [Fact]
    public void ATriggerReportsEachOverlapOnceWhateverTheDepth()
    {
        using var host = new HeadlessHost(new());
        new SceneObject("coin").Add(new Trigger { Watches = "Player", Entered = other => calls.Add(other.Name) });
        new SceneObject("rock").Add(new Trigger());
        var cat = new SceneObject("cat") { Tag = "Player" };
        cat.Add(new Trigger());
        // The cat starts outside, enters at 0.9, stays in at 0.5, leaves and enters again at 0,
        // which makes two reports however many frames each overlap lasts. Its depth of 50 does not
        // matter, and the untagged rock on the same spot is not reported.
        foreach (float x in (float[])[3, 0.9f, 0.5f, 3, 0])
        {
            cat.Position = new(x, 0, 50);
            host.Step(3);
        }
        Assert.Equal(["cat", "cat"], calls);
    }

    // A popup built with its scene and shown at the end of play must not cost that frame the room for its hooks.
    [Fact]
    public void ShowingWhatWasBuiltAheadMakesNoGarbage()
    {
        using var host = new HeadlessHost(new());
        SceneObject[] ahead = [];
        host.Open(() =>
        {
            for (int i = 0; i < 300; i++) new SceneObject("shown").Add(new Ticker());
            ahead = [.. Enumerable.Range(0, 300).Select(_ => new SceneObject("ahead") { Active = false })];
            foreach (SceneObject hidden in ahead) hidden.Add(new Ticker());
        }).Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (SceneObject hidden in ahead) hidden.Active = true;
        host.Step();
        long shown = GC.GetAllocatedBytesForCurrentThread() - before;
        // The allowance of 256 bytes is for all 300 objects together, less than one byte each, so
        // growing a list for them would fail.
        Assert.InRange(shown, 0, 256);
        Assert.All(ahead, hidden => Assert.Equal(1, hidden.Require<Ticker>().Frames));
    }

    [Fact]
    public void DiceRepeatBySeedAndTakeReversedBounds()
    {
        Assert.Equal(Roll(), Roll());
        // The first bound is included and the second is not, even when reversed: Range(5, 2) gives
        // 5, 4 or 3 and never 2.
        Assert.Equal([3, 4, 5], Roll().Distinct().Order());

        static int[] Roll()
        {
            Dice.Seed(7);
            return [.. Enumerable.Range(0, 60).Select(_ => Dice.Range(5, 2))];
        }
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public int FixedSteps { get; private set; }

        protected override void OnCreate() => calls.Add($"{Object.Name} create");

        protected override void OnStart() => calls.Add($"{Object.Name} start");

        /// <summary>
        /// Counted apart, so that fixed steps do not mix into the order of calls that other tests
        /// compare.
        /// </summary>
        protected override void OnFixedStep() => FixedSteps++;

        protected override void OnFrame() => calls.Add($"{Object.Name} frame");

        protected override void OnDestroy() => calls.Add($"{Object.Name} destroy");
    }

    private sealed class Ticker : Component
    {
        public int Frames { get; private set; }

        /// <summary>
        /// The empty hooks make a Ticker take part in fixed and late steps too, so the garbage
        /// tests cover those as well.
        /// </summary>
        protected override void OnFixedStep() { }

        protected override void OnFrame() => Frames++;

        protected override void OnLateFrame() { }
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("no cake");
    }
}
