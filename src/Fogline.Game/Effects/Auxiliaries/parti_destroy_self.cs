namespace Fogline.Game;

/// <summary>Sorts an object's particles, and removes the object when they are spent, or only hides it for a pool.</summary>
public sealed class parti_destroy_self : Component
{
    public ParticleBurst[] my_parti = [];
    public int sort_no = 2;

    /// <summary>In seconds. At 0 the object stays.</summary>
    public float deadtime = 1;

    /// <summary>Spent, the object is hidden rather than removed, and <see cref="Replay"/> throws it again.</summary>
    public bool Reusable { get; set; }

    public bool HasStarted { get; private set; }

    /// <summary>Throws the particles anew, as a fresh copy would.</summary>
    public void Replay()
    {
        foreach (ParticleBurst burst in my_parti) burst.Play();
        Retire();
    }

    protected override void OnStart()
    {
        HasStarted = true;
        foreach (ParticleBurst burst in my_parti) burst.Order = sort_no;
        Retire();
    }

    private void Retire()
    {
        if (deadtime == 0) return;
        if (Reusable) Object.Deactivate(deadtime);
        else Object.Destroy(deadtime);
    }
}
