/*
 * Turns the mouse, or the touches in the list, into readable gesture state once a frame. OnFrame
 * takes the mouse path through InputCom while pcMod is true, and otherwise goes through
 * Input_Mobile to FollowPinch or FollowFinger, which share Track for the step of each finger. The
 * list must be filled before that, as GestureDisplay does. firstClick spans a press, and
 * beforeTouchCount tells the finger paths when the number of fingers has changed, so that they
 * start from fresh reference points.
 */
namespace Fogline.Game.Legacy;

/// <summary>Follows the mouse, or one or two fingers, and keeps the state of the gesture. It moves nothing itself.</summary>
public sealed class qor_touch_manager : Component
{
    private const float SwipeSeconds = 0.2f, SwipePixels = 5, ZoomStepPixels = 1, ButtonSpeedFactor = 0.12f;

    /// <summary>The fingers of this frame, filled by whatever stands for a touch screen.</summary>
    public readonly List<Touch> touch = [];

    public bool pcMod, firstClick, moveCamera, zoomCamera, zoomin, zoomout;
    public float buttonSpeed, buttonTime, first_button_time, last_button_time;
    public Vector2 first_button_position, last_button_position;

    // The reference point, the current point and the last step of the mouse, of a single finger, and of each of two.
    public Vector2 dragOrigin, mouseMove, dealtaMove;
    public Vector2 touchOrigin, touchMove, posMove;
    public Vector2 leftTouchOrigin, leftTouchMove, leftPosMove;
    public Vector2 rightTouchOrigin, rightTouchMove, rightPosMove;

    /// <summary>How far apart the fingers are, and were at the last zoom step.</summary>
    public float lrdistacne, before_lrdistacne;

    /// <summary>
    /// Which finger path ran last, 1 or 2, and 0 before either has. Only a change of path resets
    /// the reference points.
    /// </summary>
    private int beforeTouchCount;

    public void InputCom()
    {
        (Vector2 mouse, float now) = (Input.Pointer, Clock.SinceSceneLoad);
        if (Input.PointerPressed)
        {
            // A press that comes while an earlier one still counts keeps the earlier start point
            // and time, and renews only buttonTime.
            if (!firstClick)
            {
                dragOrigin = mouseMove = first_button_position = mouse;
                (dealtaMove, firstClick, first_button_time) = (default, true, now);
            }
            (buttonTime, moveCamera) = (now, true);
            return;
        }

        if (Input.PointerHeld) mouseMove = mouse;
        moveCamera = Input.PointerHeld && mouseMove != dragOrigin;
        // The origin moves along with the mouse, so dealtaMove is the step since the last movement
        // and not the whole drag: from 10 to 14 to 15 gives 4, then 1. A still mouse leaves the
        // old step in place, so read it only while moveCamera is true.
        if (moveCamera) (dealtaMove, dragOrigin) = (mouseMove - dragOrigin, mouseMove);

        if (!Input.PointerReleased) return;
        (firstClick, last_button_time, last_button_position) = (false, now, mouse);
        float distance = Vector2.Distance(first_button_position, last_button_position);
        // A quick, long press counts as a swipe: 12 pixels in 0.15 seconds is logged, 12 pixels in
        // 0.3 seconds is not. A start time of negative infinity, which GestureDisplay sets on a
        // change of mode, makes the duration infinite and so rules a swipe out.
        if (now - first_button_time < SwipeSeconds && distance > SwipePixels)
            Log.Write(FormattableString.Invariant($"drag_work {distance}"));
    }

    public void Input_Mobile()
    {
        if (touch.Count == 2) FollowPinch(touch[0], touch[1]);
        else if (touch.Count == 1) FollowFinger(touch[0]);
    }

    // The prototype never got its camera.
    public void pc_moveCamera() { }

    public void Pc_zoomCamera() { }

    public void mobile_moveCamera() { }

    public void Mobile_zoomCamera() { }

    /// <summary>
    /// Only the starting mode. GestureDisplay.UseFingers can change it while the scene runs.
    /// </summary>
    protected override void OnStart() => pcMod = !OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS();

    protected override void OnFrame()
    {
        if (pcMod)
        {
            InputCom();
            return;
        }
        buttonSpeed = Clock.Scale * ButtonSpeedFactor;
        Input_Mobile();
    }

    private static void Track(Touch finger, ref Vector2 origin, ref Vector2 current, ref Vector2 step)
    {
        // A finger that lifts adds no movement: its last step and reference point stay as they
        // were.
        if (finger.Phase is TouchPhase.Ended or TouchPhase.Canceled) return;
        step = finger.Phase == TouchPhase.Began ? default : finger.Position - origin;
        origin = current = finger.Position;
    }

    private void FollowPinch(Touch left, Touch right)
    {
        // Both fingers start from where they are now, so a finger that was already down makes no
        // jump when the second joins it. The zero distance is replaced below, since neither finger
        // has a step yet.
        if (beforeTouchCount != 2)
        {
            leftTouchOrigin = leftTouchMove = left.Position;
            rightTouchOrigin = rightTouchMove = right.Position;
            leftPosMove = rightPosMove = default;
            (beforeTouchCount, firstClick, moveCamera, before_lrdistacne) = (2, false, false, 0);
        }
        Track(left, ref leftTouchOrigin, ref leftTouchMove, ref leftPosMove);
        Track(right, ref rightTouchOrigin, ref rightTouchMove, ref rightPosMove);

        lrdistacne = Vector2.Distance(leftTouchMove, rightTouchMove);
        // While both fingers rest, the baseline follows the distance and the spread is zero. While
        // they move it stays, so small steps add up: 0.6 and 0.6 pixels make 1.2, which passes the
        // limit of 1 and zooms on the second frame.
        if (leftPosMove == default && rightPosMove == default) before_lrdistacne = lrdistacne;
        float spread = lrdistacne - before_lrdistacne;
        (zoomin, zoomout) = (spread > ZoomStepPixels, spread < -ZoomStepPixels);
        zoomCamera = zoomin || zoomout;
        if (zoomCamera) before_lrdistacne = lrdistacne;
    }

    private void FollowFinger(Touch finger)
    {
        if (beforeTouchCount != 1)
        {
            touchOrigin = touchMove = finger.Position;
            (beforeTouchCount, posMove, zoomCamera) = (1, default, false);
        }
        switch (finger.Phase)
        {
            // A press has to begin here before movement counts. A pinch clears firstClick, so the
            // finger left over from one is ignored until a new touch begins.
            case TouchPhase.Began when !firstClick:
                Track(finger, ref touchOrigin, ref touchMove, ref posMove);
                moveCamera = firstClick = true;
                buttonTime = first_button_time = Clock.SinceSceneLoad;
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when firstClick:
                Track(finger, ref touchOrigin, ref touchMove, ref posMove);
                moveCamera = posMove != default;
                break;
            case TouchPhase.Ended:
                firstClick = moveCamera = false;
                break;
        }
    }
}
