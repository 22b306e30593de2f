/*
 * Acts on the messages that cards and dialog buttons leave in data_bank. OnFrame polls the work
 * flag; data1 names the action, data2 a place or dialog, and data3 a character id. FillSlot and
 * EmptySlot change a place and save it through Seat, while ToggleDialog opens and closes the
 * dialogs. One slot number, counted from 0, indexes lineUpCharacters, dogam_event.empty_img and
 * the saved party alike, so the three must keep the same order.
 */
using System.Globalization;
using static Fogline.Game.GameCharacterInfo;

namespace Fogline.Game;

// What the cards and the dialogs' buttons ask of the book.
public sealed partial class lobby_character_manager
{
    public required charConditionDlg conditionDlg;
    public required greatCharacterInfoDlg greatCharInfoDlg;
    public required normalCharacterInfoDlg normalCharInfoDlg;
    public required SceneObject lockDlg;

    public void SayNobodyCanJoin() => total_manager.ShowPopup(Texts.Get("book.oops"), Texts.Get("book.nobody"));

    public void EmptySlot(int slot)
    {
        selectState = SELECTSTATE.NONE;
        // The leaving character's id is read before SetCharacter changes the place. An id with no
        // entry in characters is passed over.
        GlobalData2.characters.GetValueOrDefault(lineUpCharacters[slot].currentId)?.state = HOLDSTATE.HAVE;
        Seat(slot, GlobalData2.StartingCharacter);
        lineUpCharacters[slot].SetCharacter(CharacterLineUpItem.Delete);
        dogam_event.empty_img[slot].exchage_01();
        HideCover();
    }

    protected override void OnFrame()
    {
        if (!data_bank.work) return;
        // Cleared before the work, so a message is handled once even if its handler throws.
        data_bank.work = false;
        if (data_bank.data1 is "insertSlot" or "deleteSlot" or "popup") total_manager.soundMgr.PlaySound("3_Button");
        switch (data_bank.data1)
        {
            // A place that doesn't parse as a number matches no case, so the message is dropped,
            // though its click has already sounded.
            case "insertSlot" when int.TryParse(data_bank.data2, out int slot): FillSlot(slot, data_bank.data3); break;
            case "deleteSlot" when int.TryParse(data_bank.data2, out int slot): EmptySlot(slot); break;
            case "popup": ToggleDialog(data_bank.data2, data_bank.data3); break;
            case "none": HideCover(); break;
        }
    }

    private static void Seat(int slot, string id)
    {
        GlobalData2.playerInfo.currentCharacters[slot] = id;
        // Save keys count places from 1, so slot 0 goes under PartySlot(1).
        Stores.Save.Set(SaveKeys.PartySlot(slot + 1), id);
    }

    private static bool Toggle(SceneObject dialog)
    {
        dialog.Active = !dialog.Active;
        dialog.Exchanger().Show(dialog.Active);
        return dialog.Active;
    }

    private void HideCover() => currentCharacterCover.Show(false);

    private void FillSlot(int slot, string id)
    {
        List<string> party = GlobalData2.playerInfo.currentCharacters;
        HideCover();
        if (party.Contains(id))
        {
            SayNobodyCanJoin();
            dogam_event.empty_img[slot].exchage_01();
            return;
        }
        lineUpCharacters[slot].SetCharacter(id);
        dogam_event.empty_img[slot].exchage_02();
        Seat(slot, id);
        total_manager.soundMgr.PlaySound("20_PickCharacter");
        // party is the very list Seat has just written to, so the new id counts here. The unlock
        // needs every place to hold something other than the Empty mark or the starting character.
        if (party.Contains(CharacterLineUpItem.Empty) || party.Contains(GlobalData2.StartingCharacter)) return;
        GamesService.Unlock(Achievement.FANTASTIC_THREE);
        Log.Write("FANTASTIC_THREE");
    }

    private void ToggleDialog(string dialog, string id)
    {
        HideCover();
        switch (dialog)
        {
            // The guard itself flips the dialog, and runs only for the name that matched. If that
            // closes the dialog, the guard is false, no later case fits and nothing is filled in.
            case "conditionDlg" when Toggle(conditionDlg.Object):
                conditionDlg.TextLabel.Text = conditionDlg.Introduce(id).required;
                conditionDlg.CountLabel.Text = ProgressTowards(id);
                break;
            case "greatCharInfoDlg" when Toggle(greatCharInfoDlg.Object): greatCharInfoDlg.Describe(id); break;
            case "normalCharInfoDlg" when Toggle(normalCharInfoDlg.Object): normalCharInfoDlg.Describe(id); break;
            case "lockDlg": Toggle(lockDlg); break;
        }
    }

    private static string ProgressTowards(string id)
    {
        AchievementInfo counters = GlobalData2.achievementInfo;
        // The last condition listed for the character wins. Progress 12 towards 50 reads 12/50,
        // with the 12 inside colour marks. The cast drops any fraction of the progress, the goal
        // keeps up to three decimals, and a character without a condition gets an empty text.
        return counters.achievementConditionList.FindLast(condition => condition.characterName == id) is { } goal
            ? string.Create(CultureInfo.InvariantCulture, $"([ff0000]{(long)counters.ProgressOf(goal)}[-]/{goal.value:0.###})")
            : "";
    }
}
