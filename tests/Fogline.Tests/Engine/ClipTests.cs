/*
 * Drives one ClipPlayer over three small clips and checks its pose and the events it raises. The
 * constructor hooks a recorder to four event names, so a test plays, advances and then reads the
 * events list or Pose(). Time moves only through Advance, which keeps the numbers exact. A last
 * theory feeds faulty clips to the parser and checks the line it blames.
 */
namespace Fogline.Tests;

public class ClipTests
{
    private const string Clips = """
        idle: { length: 1, loop: true, keys: { body.x: 10, body.y: 10 }, events: [0.5 step] }
        jump: { length: 1, keys: { body.y: linear 0 100 }, events: [0.5 top 7, 0.5 late, 1 end] }
        nod: { length: 1, layer: 1, keys: { body.x: 50 } }
        """;

    private readonly ClipPlayer player = new(new ClipSet("test", Clip.Parse(DataNode.Parse(Clips, "test.yaml")), ["body"]));
    private readonly List<string> events = [];

    public ClipTests()
    {
        foreach (string name in (string[])["step", "top", "late", "end"])
            player.On(name, raised => events.Add(name + raised.Text));
    }

    [Fact]
    public void PlayCarriesOnRestartBeginsAgainAndAnEndedClipHoldsItsPose()
    {
        player.Play("jump");
        player.Advance(0.25f);
        player.Play("jump");
        Assert.Equal(25, Pose().Y);
        player.Restart("jump");
        Assert.Equal(0, Pose().Y);
        player.SetSpeed("jump", 4);
        // At speed 4 these ten advances cover 4 seconds of a one-second clip, yet its events come
        // once each and the pose stays at 100.
        for (int i = 0; i < 10; i++) player.Advance(0.1f);
        Expect.Equal((100, false), (Pose().Y, player.IsPlaying("jump")));
        Assert.Equal(["top7", "late", "end"], events);
    }

    [Fact]
    public void ALoopRaisesItsEventsEachTurnAndAReplacedClipRaisesNoMore()
    {
        // This handler takes the recorder's place, so no "top7" is heard. It swaps the clip at
        // 0.5, which silences "late" at that same moment, and the rest of the advance raises
        // nothing from idle.
        player.On("top", () => player.Play("idle"));
        player.Play("jump");
        player.Advance(2);
        player.Advance(2);
        Assert.Equal(["step", "step"], events);
    }

    [Fact]
    public void ALayerOverridesOnlyWhatItKeysAndACrossFadeBlends()
    {
        player.Play("idle");
        player.Play("nod");
        Assert.Equal(new(50, 10), Pose());
        player.SetLayerWeight(1, 0);
        player.CrossFade("jump", 0.5f);
        player.Advance(0.25f);
        // Halfway through the fade, x is (10 + 0) / 2 as jump does not key it, and y is (10 + 25)
        // / 2.
        Assert.Equal(new(5, 17.5f), Pose());
    }

    [Theory]
    [InlineData("a:\n  length: 1\n  keys:\n    body.wiggle: 1", 4)]
    [InlineData("a:\n  length: 1\n  events: [2 late]", 3)]
    [InlineData("a:\n  like: a", 2)]
    [InlineData("a:\n  lenght: 1", 2)]
    public void AFaultyClipSaysWhere(string yaml, int line) =>
        Assert.Equal(line, Assert.Throws<ContentException>(() => Clip.Parse(DataNode.Parse(yaml, "bad.yaml"))).Line);

    private Vector2 Pose()
    {
        float[] pose = new float[ClipSet.ChannelCount];
        player.Apply(pose);
        return new(pose);
    }
}
