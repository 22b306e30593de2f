namespace Fogline.Game;

// The bar that fills with the score, and its markers for the second and third star.
public sealed partial class new_ingame_ui
{
    /// <summary>The markers' track, and the fill's width, each in its own parent's units.</summary>
    public const float MarkerStart = 70, MarkerTravel = 420, FillStart = 30, FillTravel = 258;

    private const int PointsLabel = 2, BarFill = 4, BehindOrder = 20, InFrontOrder = 30;
    private const float EasePerSecondRun = 0.07f, CloseEnough = 0.01f, MarkerLabelWidth = 45;
    private const float StarRadius = 14, NarrowestPoints = 44;

    private static readonly Color ReachedOutline = new(0.784f, 0.294f, 0);

    public ProgressBar score_bar = null!;
    public SceneObject[] star_bar_point = [];

    /// <summary>The first marker's star and glow, the second's, then the fill.</summary>
    public Sprite[] star_bar_img = [];

    // The two markers, then the points.
    public Label[] star_bar_label = [];
    public nui_tween3_exchanger[] star_bar_ex = [];
    public ScaleTween[] star_bar_tw = [];

    /// <summary>The markers' places, as shares of the bar.</summary>
    public float star_bar_no_1, star_bar_no_2;
    public bool star_bar_on_1, star_bar_on_2;
    public float star_bar_no_now, star_bar_no_max = 100, star_bar_no_max_print = 100;
    public float star_bar_value_now, star_bar_value_target;

    /// <summary>Adds points to the star bar, or shows a number of them outright.</summary>
    public void PrintScore(bool add, int points)
    {
        PlayStageSound("11_ScoreEffect");
        if (add) star_bar_ex[PointsLabel].Play(Show);
        AimStarBar(add ? star_bar_no_now += points : points);
    }

    private void AimStarBar(float points)
    {
        star_bar_value_target = points / star_bar_no_max;
        ShowPoints(points);
    }

    private void ShowPoints(float points)
    {
        Span<char> text = stackalloc char[40];
        text.TryWrite($"{points * ScoreText.Unit:0}/{star_bar_no_max_print * ScoreText.Unit:0}", out int length);
        star_bar_label[PointsLabel].SetText(text[..length]);
    }

    private void MarkStarBar(float secondStar, float thirdStar, float full)
    {
        (star_bar_no_max, star_bar_no_max_print) = (MathF.Max(full, 1), thirdStar);
        star_bar_no_1 = PlaceMarker(0, secondStar);
        star_bar_no_2 = PlaceMarker(1, thirdStar);
        PartMarkerLabels();
        ShowPoints(star_bar_no_now);

        // The points shrink rather than run under the first star.
        Label points = star_bar_label[PointsLabel];
        float toStar = (star_bar_point[0].Position.X - points.Position.X) * Screen.Width / HudBuilder.LayoutWidth;
        points.Size = points.Size with { X = MathF.Max(toStar - StarRadius, NarrowestPoints) };
    }

    /// <summary>Where the two stars cost nearly the same, the first number moves aside.</summary>
    private void PartMarkerLabels()
    {
        SceneObject first = star_bar_label[0].Object;
        float gap = (star_bar_no_2 - star_bar_no_1) * MarkerTravel / star_bar_point[0].LocalScale.X;
        first.LocalPosition = first.LocalPosition with { X = MathF.Min(0, gap - MarkerLabelWidth) };
    }

    private float PlaceMarker(int marker, float points)
    {
        float share = points / star_bar_no_max;
        star_bar_label[marker].SetNumber(points * ScoreText.Unit, "0");
        star_bar_point[marker].LocalPosition = new(share * MarkerTravel + MarkerStart, 0, 0);
        return share;
    }

    private void MoveStarBar()
    {
        if (star_bar_value_now == star_bar_value_target) return;
        float value = Maths.Lerp(star_bar_value_now, star_bar_value_target, Clock.Now * EasePerSecondRun);
        if (MathF.Abs(star_bar_value_target - value) < CloseEnough) value = star_bar_value_target;
        score_bar.Value = star_bar_value_now = value;
        // Unlike a plain bar's, this fill is never shorter than its two round ends.
        star_bar_img[BarFill].Width = (int)(FillStart + FillTravel * MathF.Min(value, 1));

        if (!star_bar_on_1 && star_bar_no_1 <= value) LightMarker(0, out star_bar_on_1);
        if (!star_bar_on_2 && star_bar_no_2 <= value) LightMarker(1, out star_bar_on_2);
    }

    private void LightMarker(int marker, out bool isLit)
    {
        isLit = true;
        PlayStageSound("13_GetStar");
        star_bar_ex[marker].Play(Show);
        star_bar_tw[marker].PlayForward();
        star_bar_img[2 * marker].SpriteName = "score_percent_bar_star_on";
        star_bar_label[marker].OutlineColor = ReachedOutline;
        StackMarker(marker, InFrontOrder);
        StackMarker(1 - marker, BehindOrder);
    }

    private void StackMarker(int marker, int order)
    {
        star_bar_img[2 * marker + 1].Order = order;
        star_bar_img[2 * marker].Order = order + 1;
        star_bar_label[marker].Order = order + 3;
    }
}
