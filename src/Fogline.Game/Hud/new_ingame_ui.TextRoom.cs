namespace Fogline.Game;

// Floating texts keep out of one another's way, and off the player, its stamina bar, the banners, the top bar and the
// controls under the board, so that a close full of captures stays readable.
public sealed partial class new_ingame_ui
{
    /// <summary>How far a floating text rises while it shows, in layout units.</summary>
    public const float TextRise = 56;

    /// <summary>A text pops in a little larger than it settles.</summary>
    private const float TextSwell = 1.08f;

    private const float TextGap = 2;

    /// <summary>Side by side, two texts closer than a space read as one number.</summary>
    private const float TextSpace = 8;

    /// <summary>A text moved aside stays nearer the line of things it belongs to than one moved up or down.</summary>
    private const float UpDownCost = 1.5f;

    /// <summary>The player as it stands on the board, in world units from its feet.</summary>
    private static readonly Rect PlayerFigure = new(-0.55f, -0.1f, 1.1f, 1.4f);

    /// <summary>Where the bar across the top begins, in layout units. Nothing that floats over the board rises past it.</summary>
    public float top_bar_floor = float.PositiveInfinity;

    /// <summary>Where the combo and bonus banners show, in layout units. Floating texts keep out of it.</summary>
    public Rect banner_room;

    private Rect[] takenRoom = [];
    private float[] acrossToTry = [], heightsToTry = [];

    /// <summary>
    /// The place nearest to <paramref name="place"/> from which a text of <paramref name="size"/> rises clear of all that,
    /// and of every text still in the air, no nearer the sides than <paramref name="margin"/>.
    /// </summary>
    /// <remarks>
    /// All texts rise alike and slow down as they go, so a text that starts above another's present place, or below
    /// the place that one started from, never meets it later.
    /// </remarks>
    private Vector2 FreePlace(Vector2 place, Vector2 size, float margin, int slot)
    {
        if (takenRoom.Length != txt1.Length + 5)
        {
            takenRoom = new Rect[txt1.Length + 5];
            (acrossToTry, heightsToTry) = (new float[2 * takenRoom.Length + 1], new float[2 * takenRoom.Length + 1]);
        }
        int taken = 0;
        for (int other = 0; other < txt1.Length; other++)
        {
            if (other == slot || txt1_ani[other].t_position is not { IsPlaying: true }) continue;
            Vector2 start = txt1[other].LocalPosition.XY(), seen = txt1_label[other].TextSize * TextSwell;
            float risen = txt1_label[other].Object.LocalPosition.Y;
            takenRoom[taken++] =
                new(start.X - seen.X / 2 - TextSpace, start.Y - seen.Y / 2, seen.X + 2 * TextSpace, seen.Y + risen);
        }
        if (!only_ui_work)
        {
            // The player stays where it is for the moment a text takes to pass it: the whole rise keeps clear.
            Vector3 feet = gameSystemMgr.playerPosition.Position;
            Vector2 low = ToLayout(feet + new Vector3(PlayerFigure.Min, 0)).XY();
            Vector2 high = ToLayout(feet + new Vector3(PlayerFigure.Max, 0)).XY();
            takenRoom[taken++] = new(low.X, low.Y - TextRise, high.X - low.X, high.Y - low.Y + TextRise);
            if (now_bar_trans.Active) takenRoom[taken++] = StaminaBarArea();
            // Under the board lie the controls: a text that rises from there is read as theirs.
            float foot = ToLayout(Vector3.Zero).Y;
            takenRoom[taken++] = new(-sc_width, foot - sc_height, 3 * sc_width, sc_height);
        }
        // The banners come up with the bonus, a moment after the texts of the same close.
        if (!banner_room.IsEmpty)
            takenRoom[taken++] = banner_room with { Y = banner_room.Y - TextRise, Height = banner_room.Height + TextRise };
        // A text that would end its rise in the top bar starts lower.
        if (float.IsFinite(top_bar_floor)) takenRoom[taken++] = new(-sc_width, top_bar_floor - TextRise, 3 * sc_width, sc_height);
        ReadOnlySpan<Rect> rooms = takenRoom.AsSpan(0, taken);

        // Beside or above or below some obstacle, or where it was asked for, across and up alike.
        (int across, int heights) = (1, 1);
        (acrossToTry[0], heightsToTry[0]) = (place.X, place.Y);
        foreach (Rect room in rooms)
        {
            acrossToTry[across++] = MathF.Min(room.Max.X + size.X / 2 + TextGap, sc_width - margin);
            acrossToTry[across++] = MathF.Max(room.X - size.X / 2 - TextGap, margin);
            heightsToTry[heights++] = room.Max.Y + size.Y / 2 + TextGap;
            heightsToTry[heights++] = room.Y - size.Y / 2 - TextGap;
        }

        var weights = new Vector2(1, UpDownCost);
        Vector2 best = place;
        float bestDistance = float.PositiveInfinity;
        foreach (float x in acrossToTry.AsSpan(0, across))
        {
            foreach (float y in heightsToTry.AsSpan(0, heights))
            {
                var candidate = new Vector2(x, y);
                float distance = Vector2.DistanceSquared(candidate * weights, place * weights);
                bool nearer = distance < bestDistance || (distance == bestDistance && y > best.Y);
                if (nearer && IsFree(Rect.Around(candidate, size), rooms)) (best, bestDistance) = (candidate, distance);
            }
        }
        return best;
    }

    private static bool IsFree(Rect text, ReadOnlySpan<Rect> taken)
    {
        foreach (Rect room in taken)
            if (text.X < room.Max.X && room.X < text.Max.X && text.Y < room.Max.Y && room.Y < text.Max.Y) return false;
        return true;
    }
}
