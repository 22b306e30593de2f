namespace Fogline.Game.Legacy;

/// <summary>A prop whose clip changes pace about once a second, whatever the weather.</summary>
public sealed class obj_random_speed : Component
{
    public required ClipPlayer my_ani;
    public bool speed_setting = true;
    public string ani_name = "action_1";
    public float low_speed = 0.5f, fast_speed = 1, recheck_time = 1, next_time;

    protected override void OnFixedStep()
    {
        if (speed_setting)
        {
            my_ani.SetSpeed(ani_name, Dice.Range(low_speed, fast_speed));
            next_time = Clock.SinceSceneLoad + recheck_time;
        }
        speed_setting = next_time < Clock.SinceSceneLoad;
    }
}
