/*
 * Runs a small state machine for each figure of the street. SetCommand enters a state and starts
 * its clip, and OnFixedStep calls Step on figures that are both enabled and in action, which moves
 * them or picks the next command. The cook loops between walking and a random pastime. A visitor
 * is enabled by SendVisitor, walks to eventPosition, performs, leaves by one end and is switched
 * off, ready to be sent again. Names are the keys throughout, so a command for an unknown name
 * throws.
 */
using System.Globalization;
using static Fogline.Game.CharAnimationMgr.ActionPatterns;

namespace Fogline.Game;

/// <summary>Walks the cook about the village street, and sends the back row's figures by to visit one at a time.</summary>
public sealed class CharAnimationMgr : Component
{
    public const string Cook = "cooker_front", FigureTag = "character";

    private const string NoValue = "default";
    private const float Speed = 1, NearTarget = 0.1f, NearExit = 0.5f;

    public readonly OrderedDictionary<string, Character> characters = [];
    public float minPosX, maxPosX, spawnTime, exitArrow = -2;
    public Vector3 eventPosition;

    /// <summary>
    /// _spawnTime keeps the configured interval, spawnTime holds the one now running, and
    /// _spawnDeley is the moment that interval began.
    /// </summary>
    private float _spawnTime, _spawnDeley;

    /// <summary>What a figure is busy with.</summary>
    public enum ActionPatterns { SPAWN, IDLE, MOVE, ACTION, MEETING, EXIT }

    public void SetCommand(string target, ActionPatterns state, string value)
    {
        Character figure = characters[target];
        (figure.actionState, figure.isAction) = (state, true);
        switch (state)
        {
            case SPAWN: figure.Linger("action_3"); break;
            case IDLE: figure.Linger("idle"); break;
            case ACTION:
                figure.animationName = value;
                figure.Linger("action_1");
                break;
            case MOVE:
                // The value must be a number in invariant form, as WalkTo writes it; NoValue would
                // throw here.
                figure.targetPosX = float.Parse(value, CultureInfo.InvariantCulture);
                figure.SetOff();
                break;
            case EXIT:
                exitArrow = Dice.Range(0, 2) == 0 ? minPosX : maxPosX;
                figure.SetOff();
                break;
            case MEETING: Meet(target); break;
        }
    }

    protected override void OnStart()
    {
        _spawnTime = spawnTime;
        foreach (SceneObject found in Scenes.FindAllTagged(FigureTag))
        {
            bool onRight = found.Position.X > 0;
            found.LocalScale = new(onRight ? 1 : -1, 1, 1);
            characters[found.Name] = new Character(found, found.Require<Figure>()) { arrow = onRight };
        }
        // The scene must hold a tagged object with the cook's name, or this lookup throws. The
        // cook is enabled at once, while the others wait for SendVisitor.
        SetCommand(Cook, IDLE, NoValue);
        characters[Cook].enable = true;
    }

    protected override void OnFixedStep()
    {
        foreach ((string name, Character figure) in characters)
            if (figure.enable && figure.isAction) Step(name, figure);
        if (Clock.Now > spawnTime + _spawnDeley) SendVisitor();
    }

    private void Step(string name, Character figure)
    {
        switch (figure.actionState)
        {
            case MOVE:
                // MOVE and EXIT end by distance, not by time. On arrival the cook draws a new
                // pastime, and anyone else performs.
                if (figure.Reached(figure.targetPosX, NearTarget)) SetCommand(name, name == Cook ? CooksWhim() : ACTION, NoValue);
                break;
            case EXIT:
                if (figure.Reached(exitArrow, NearExit)) figure.isAction = figure.enable = false;
                break;
            // The remaining states last patternTime seconds from the moment Linger stamped. A
            // visitor who has performed then leaves; otherwise the figure walks to a random spot
            // between minPosX and maxPosX.
            case var pattern when Clock.Now > figure._patternTime + figure.patternTime:
                if (pattern == ACTION && name != Cook) SetCommand(name, EXIT, NoValue);
                else WalkTo(name, Dice.Range(minPosX, maxPosX));
                break;
        }
    }

    private static ActionPatterns CooksWhim() => Dice.Range(0, 3) switch { 2 => ACTION, 1 => SPAWN, _ => IDLE };

    private void WalkTo(string name, float x) => SetCommand(name, MOVE, x.ToString(CultureInfo.InvariantCulture));

    private void Meet(string name)
    {
        // The partner is the first other figure in the dictionary. Without one the figure stays in
        // MEETING until Step's timer sends it walking. Commands don't enable anyone, so a partner
        // who isn't out stays unstepped.
        if (characters.Keys.FirstOrDefault(other => other != name) is not { } partner) return;
        SetCommand(name, ACTION, NoValue);
        SetCommand(partner, ACTION, NoValue);
    }

    private void SendVisitor()
    {
        foreach ((string name, Character figure) in characters)
        {
            // The second part of the name must be "back", as in "x_back_1". The first such figure
            // not already out is sent; if there is none, the timer below still starts again.
            if (figure.enable || name.Split('_') is not [_, "back", ..]) continue;
            figure.enable = true;
            WalkTo(name, eventPosition.X);
            break;
        }
        (spawnTime, _spawnDeley) = (_spawnTime * Dice.Range(0.5f, 1.5f), Clock.Now);
    }

    /// <summary>One figure of the street.</summary>
    public sealed class Character(SceneObject trans, Figure ani)
    {
        public bool enable, isAction;

        /// <summary>Its destination lies to its left.</summary>
        public bool arrow;

        public float patternTime = 5, _patternTime, targetPosX;
        public ActionPatterns actionState = MOVE;
        public string animationName = "";

        internal void Linger(string clip)
        {
            _patternTime = Clock.Now;
            ani.Clips.Play(clip);
        }

        internal void SetOff() => ani.Clips.Play(Dice.Range(0, 2) == 0 ? "run" : "walk");

        /// <summary>Takes a step towards a spot, unless it is near enough.</summary>
        internal bool Reached(float x, float nearEnough)
        {
            float ahead = x - trans.LocalPosition.X;
            arrow = ahead < 0;
            trans.LocalScale = new(arrow ? -1 : 1, 1, 1);
            // The tolerance has to cover at least half a step, or the figure would hop to and fro
            // across the spot. At Speed 1 a fixed step of 0.02 seconds moves it 0.02, well within
            // NearTarget.
            if (MathF.Abs(ahead) <= nearEnough) return true;
            trans.LocalPosition += new Vector3(MathF.Sign(ahead) * Speed * Clock.FixedStepSeconds, 0, 0);
            return false;
        }
    }
}
