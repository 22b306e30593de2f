/*
 * Turns a script into commands and performs them in order on the talk boxes and character slots.
 * Load must come before StartScript: it fills the command list and settles which pictures can be
 * shown. PlayCommands then hands each command to Begin, which returns a wait for dialogue, talk
 * boxes and pauses, but lets fades and moves run on beside the script. transitionCount tracks
 * those, so that a later command can wait for them, and OnFrame collects the taps that Say uses
 * up.
 */
namespace Fogline.Game;

/// <summary>Plays one story script on the stage that its object's <see cref="VisualNovelBinder"/> lists.</summary>
public sealed class VisualNovelInterpreter : Component
{
    private const float FadeSeconds = 0.5f, LetterSeconds = 0.035f;
    private static readonly Vector3 FirstBox = new(-72, -59.78f, 0), OtherBoxes = new(72, 230.58f, 0);

    public List<SceneObject> talkBoxObjs = [], characterObjs = [];

    private readonly Dictionary<string, string> loadedTextures = [];
    /// <summary>
    /// Runs parallel to characterObjs, as the two label lists do to talkBoxObjs: one index means
    /// one slot.
    /// </summary>
    private List<Sprite> characterFaces = [];
    private List<Label> talkBoxSpeakers = [], talkBoxContents = [];
    private List<VisualNovelScriptCommand> commandBuf = [];
    private int transitionCount;

    /// <summary>Kept until a line of dialogue uses it, so that no click is too short.</summary>
    private bool buttonDown;

    public bool Running { get; private set; }

    public void Load(string? script)
    {
        var parser = new VisualNovelScriptParser();
        // The result is not needed: after a bad line the commands before it still play, and a null
        // script leaves an empty list that ends at once.
        parser.ReadScript(script);
        commandBuf = parser.CommandBuf;
        foreach (string path in parser.PreloadAssets)
        {
            bool exists = Art.Find(path) is not null;
            if (!exists) Log.Error("Asset error");
            // A missing picture maps to an empty name, so the lookups in Begin find a key for
            // every parsed asset.
            loadedTextures[path] = exists ? path : "";
        }
    }

    public void StartScript()
    {
        Running = true;
        Run(PlayCommands());
    }

    protected override void OnCreate()
    {
        VisualNovelBinder stage = Object.Require<VisualNovelBinder>();
        (talkBoxObjs, characterObjs, characterFaces) = (stage.TalkBoxs, stage.Characters, stage.CharacterFaces);
        talkBoxSpeakers = [.. talkBoxObjs.Select(box => box.Find("Speaker")!.Require<Label>())];
        talkBoxContents = [.. talkBoxObjs.Select(box => box.Find("Content")!.Require<Label>())];
        foreach (SceneObject shown in talkBoxObjs.Concat(characterObjs)) shown.Active = false;
    }

    protected override void OnFrame() => buttonDown |= Input.PointerPressed;

    private static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        // With zero or negative seconds the loop is skipped, so nothing is divided by zero and
        // only the final state is shown.
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.NextFrame;
        }
        // The last frame rarely lands on the exact end, so the end state is set here. Fade relies
        // on it to switch a vanished object off.
        show(1);
    }

    private static IEnumerator<Wait> Fade(SceneObject target, bool appearing) => Over(FadeSeconds, share =>
        (target.Alpha, target.Active) = (appearing ? share : 1 - share, appearing || share < 1));

    private IEnumerator<Wait> PlayCommands()
    {
        foreach (VisualNovelScriptCommand command in commandBuf)
        {
            if (Begin(command) is { } wait) yield return wait;
            yield return Wait.NextFrame;
        }
        Running = false;
    }

    /// <summary>Starts a command, and says what the script must wait for before the next.</summary>
    private Wait? Begin(VisualNovelScriptCommand command)
    {
        switch (command)
        {
            // The cast turns a negative slot into a huge number, so one comparison catches both
            // ends. Dialogue is held to the talk boxes, other commands to the characters. A bad
            // slot is logged and skipped, and the script goes on.
            case SlotCommand { CharIndex: var slot } when (uint)slot >= (command is CmdSay ? talkBoxObjs : characterObjs).Count:
                Log.Error($"The story has no slot {slot}");
                break;
            case CmdAppear appear:
                characterFaces[appear.CharIndex].SpriteName = loadedTextures[appear.Asset];
                UserFunc.FindChildObject(characterObjs[appear.CharIndex], "Label")!.Require<Label>().Text = appear.Name;
                Run(Transition(Fade(characterObjs[appear.CharIndex], appearing: true)));
                break;
            case CmdDisappear leave: Run(Transition(Fade(characterObjs[leave.CharIndex], appearing: false))); break;
            case CmdPosition move: Run(Transition(Move(move))); break;
            case CmdExpression face: characterFaces[face.CharIndex].SpriteName = loadedTextures[face.Asset]; break;
            // The mirroring stays with the slot, not the character, until the next reversal there.
            case CmdReversal turn: characterFaces[turn.CharIndex].Object.LocalScale = new(turn.Reverse ? -1 : 1, 1, 1); break;
            case CmdSay say: return Wait.For(Run(Say(say)));
            case CmdOpenTalkBox or CmdCloseTalkBox: return Wait.For(Run(FadeTalkBoxes(command is CmdOpenTalkBox)));
            case CmdWaitForSeconds pause: return Wait.Seconds(pause.Seconds);
            // With nothing in motion the guard fails, and the script goes straight on.
            case CmdWaitForTransition or CmdEnd when transitionCount > 0: return Wait.Until(() => transitionCount <= 0);
        }
        return null;
    }

    private IEnumerator<Wait> Transition(IEnumerator<Wait> steps)
    {
        // Counts up before the steps and down after them, so overlapping fades and moves are all
        // waited for.
        transitionCount++;
        yield return Wait.For(Run(steps));
        transitionCount--;
    }

    private IEnumerator<Wait> Move(CmdPosition move)
    {
        SceneObject character = characterObjs[move.CharIndex];
        // The percentages are measured from the parent's origin: on a canvas 400 wide, 50% gives x
        // = 200. The start is read as the command begins, not on each frame.
        Vector3 from = character.LocalPosition, to = new(new Vector2(move.Horizontal, move.Vertical) * Screen.Size / 100, 0);
        return Over(move.Duration, share => character.LocalPosition = Vector3.Lerp(from, to, Ease.InOut(share)));
    }

    private IEnumerator<Wait> FadeTalkBoxes(bool opening)
    {
        for (int i = 0; i < talkBoxObjs.Count; i++)
        {
            // Wipes the previous scene's lines. Empty content also makes TalkBoxWaiting show its
            // mark.
            talkBoxSpeakers[i].Text = talkBoxContents[i].Text = "";
            if (opening) talkBoxObjs[i].LocalPosition = i == 0 ? FirstBox : OtherBoxes;
            yield return Wait.For(Run(Fade(talkBoxObjs[i], opening)));
        }
    }

    private IEnumerator<Wait> Say(CmdSay say)
    {
        Label content = talkBoxContents[say.CharIndex];
        (talkBoxSpeakers[say.CharIndex].Text, content.Text, buttonDown) = ($"[{say.Name}]", say.Dialogue, false);
        // Spells the line out, about 0.35 seconds for ten letters, until a tap cuts it short.
        // TakeTap is not asked once every letter is out, so a tap during the last letter's wait is
        // left for the wait below.
        for (int shown = 1; shown <= content.LetterCount && !TakeTap(); shown++)
        {
            content.VisibleLetters = shown;
            yield return Wait.Seconds(LetterSeconds);
        }
        content.VisibleLetters = int.MaxValue;
        // A tap that cut the spelling short is already used up, so it takes another to move on.
        yield return Wait.Until(TakeTap);
    }

    /// <summary>
    /// Reads and clears the tap together, so that one tap serves one purpose.
    /// </summary>
    private bool TakeTap()
    {
        bool tapped = buttonDown;
        buttonDown = false;
        return tapped;
    }
}
