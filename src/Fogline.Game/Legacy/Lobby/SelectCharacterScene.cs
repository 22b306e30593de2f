/*
 * Builds the character list and ties its opening and closing to the scene. BuildList makes the
 * scrolling window, and the "Slot" template calls BuildSlot to fill each row. Opener shows the
 * panel when the scene starts, and the end of closeTween closes it and leaves for the older lobby.
 */
namespace Fogline.Game.Legacy;

/// <summary>Builds the older lobby's store: a list of five characters to look through, and the way back.</summary>
public static class SelectCharacterScene
{
    public const string Name = "select_character";

    private const int RowHeight = 128, RowWidth = 350;
    private const float PanelWidth = 430, PanelHeight = 660;

    private static readonly Vector2 Window = new(RowWidth + 10, 560);

    public static void Build()
    {
        SceneObject canvas = Diner.Canvas(), card = canvas.Child("SelectCharacter", 0, -20);
        card.PopupFrame(Texts.Get("legacy.cooks"), PanelWidth, PanelHeight);
        SelectCharacterUI screen = card.Add(new SelectCharacterUI
        {
            slotResourceObject = new Template("Slot", BuildSlot),
            scrollViewUI = BuildList(card.Child("List", 0, -8)),
            showTween = card.Add(new ScaleTween { From = new(0.6f), To = Vector3.One, Duration = 0.35f, Curve = Ease.Overshoot }),
            closeTween = card.Add(new ScaleTween { From = Vector3.One, To = new(0.05f), Duration = 0.2f, Curve = Ease.WindUp }),
        });
        card.CloseButton("Back", PanelWidth, PanelHeight).OnClick(screen.CloseStart);
        AlphaTween cover = canvas.Cover();
        // Leaving waits for the closing tween to finish, so the panel has shrunk before the cover
        // takes over.
        screen.closeTween.Finished += () =>
        {
            screen.Close();
            cover.Run(cover.LeaveFor(OlderLobbyScene.Name));
        };
        canvas.Add(new Opener(screen));
    }

    private static ScrollViewUI BuildList(SceneObject list)
    {
        SceneObject view = list.Child("Scroll View");
        view.Add(new ScrollView { Panel = view.Add(new Panel { ClipSize = Window, ClipSoftness = new(4) }) });
        // The first row's centre is at (560 - 128) / 2 = 216, which puts its top edge at 280,
        // level with the window's top.
        view.Child("Grid", 0, (Window.Y - RowHeight) / 2)
            .Add(new UIWrapContent2 { itemHeight = RowHeight, itemWidth = RowWidth });
        list.Child("Backup Spot");
        return list.Add(new ScrollViewUI());
    }

    /// <summary>The slots are made in the order of the list, so a slot's place among its siblings picks its character.</summary>
    private static void BuildSlot(SceneObject slot)
    {
        // The new slot is already among its parent's children, so the third slot sees a count of 3
        // and takes index 2. The parent may hold nothing but slots, and no more of them than there
        // are "_Normal" characters, or ElementAt throws.
        string id = CharacterTemplate.All.Select(character => character.Name)
            .Where(name => name.EndsWith("_Normal", StringComparison.Ordinal)).ElementAt(slot.Parent!.Children.Count - 1);
        GameCharacterInfo character = GlobalData2.characters[id];
        // The hit box takes the full row height while the picture is 8 shorter, so the gap between
        // two pictures still belongs to a row.
        slot.Add(new HitBox { Size = new(RowWidth, RowHeight) });
        slot.Image("panel_inset", 0, 0, RowWidth, RowHeight - 8);
        slot.Puppet(id, -118, -48, 0.72f);
        slot.Text(character.nickName, -60, 36, 24, 220, 30).FromLeft();
        slot.Text(character.info, -60, -16, 15, 222, 68).FromLeft();
    }

    /// <summary>Opens the panel as the scene starts.</summary>
    private sealed class Opener(SelectCharacterUI screen) : Component
    {
        protected override void OnStart() => screen.Show();
    }
}
