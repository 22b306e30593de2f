namespace Fogline.Game;

/// <summary>The slide show: each click changes the slide behind a cover. It records nothing.</summary>
public sealed class qor_new_intro_ui : Component
{
    private const float ChangeSeconds = 0.5f, LeaveSeconds = 0.6f;

    public required AlphaTween block_alpha;
    public required Sprite story_img;
    public required Label story_label;
    public required string[] story_img_list, story_label_list;
    public int currentStateNumber;
    public bool isChangeImage;

    public IEnumerator<Wait> ChangeImage()
    {
        if (isChangeImage) yield break;
        // Held on the way out too, so that clicks while the cover closes load the next scene only once.
        isChangeImage = true;
        block_alpha.Delay = 0;
        block_alpha.PlayReverse();
        if (++currentStateNumber >= story_img_list.Length)
        {
            yield return Wait.Seconds(LeaveSeconds);
            Scenes.Load(LoadingScene.Name);
            yield break;
        }
        yield return Wait.Seconds(ChangeSeconds);
        (story_img.SpriteName, story_label.Text) = (story_img_list[currentStateNumber], story_label_list[currentStateNumber]);
        block_alpha.PlayForward();
        isChangeImage = false;
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed || Input.Pressed(Key.A)) Run(ChangeImage());
    }
}
