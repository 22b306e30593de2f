/*
 * Fills a scroll list with five slots each time the panel opens, reusing the slots of earlier
 * openings. Closing takes two calls: CloseStart only plays the tween, and Close then rewinds both
 * tweens and switches the panel off.
 */
namespace Fogline.Game;

/// <summary>Marks an item of a <see cref="SelectCharacterUI"/>'s list.</summary>
public sealed class SelectChracterSlot : Component;

/// <summary>A panel that opens on a list of five character slots.</summary>
public sealed class SelectCharacterUI : Component
{
    private const int Slots = 5;

    public required Template slotResourceObject;
    public required ScrollViewUI scrollViewUI;
    public required ScaleTween showTween, closeTween;

    public void Show()
    {
        showTween.PlayForward();
        ShowScrollView();
    }

    public void ShowScrollView()
    {
        // Parking comes first, so that AddItem takes the old slots back by index; positions are
        // settled only by Reposition at the end.
        ClearList();
        for (int i = 0; i < Slots; i++) MakeListObject(i);
        scrollViewUI.Reposition();
    }

    public void ClearList() => scrollViewUI.InitScrollView();

    public void MakeListObject(int index) => scrollViewUI.AddItem(slotResourceObject, index);

    public void CloseStart() => closeTween.PlayForward();

    public void Close()
    {
        showTween.ResetToBeginning();
        closeTween.ResetToBeginning();
        Object.Active = false;
    }
}
