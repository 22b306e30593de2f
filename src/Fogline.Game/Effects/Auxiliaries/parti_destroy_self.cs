namespace Fogline.Game;

/// <summary>Sorts an object's particles, and removes the object when they are spent.</summary>
public sealed class parti_destroy_self : Component
{
    public ParticleBurst[] my_parti = [];
    public int sort_no = 2;

    /// <summary>In seconds. At 0 the object stays.</summary>
    public float deadtime = 1;

    protected override void OnStart()
    {
        foreach (ParticleBurst burst in my_parti) burst.Order = sort_no;
        if (deadtime != 0) Object.Destroy(deadtime);
    }
}
