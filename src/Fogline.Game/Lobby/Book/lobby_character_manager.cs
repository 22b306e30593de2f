/*
 * Deals character ids onto a fixed set of cards and shows who holds each place of the party.
 * OnStart builds the rows once; after that UpdateList only hands the cards new ids, in the order
 * GetSortList gives for listFilter. A filter reorders the ids and drops none, so ids and cards
 * match in number as long as characters gains or loses no entry. The selection and the filter are
 * static and outlast the component, so OnStart has to reset both.
 */
using static Fogline.Game.GameCharacterInfo;

namespace Fogline.Game;

/// <summary>The character book: a card for every character, and the three places of the party.</summary>
public sealed partial class lobby_character_manager : Component
{
    public const int Columns = 5;

    private const float RowHeight = 90;
    /// <summary>
    /// Each grade is brought in front of the ones handled before it, so the last, s, ends up
    /// foremost: s, a, b, c.
    /// </summary>
    private static readonly string[] GradesRising = ["c", "b", "a", "s"];

    public required lobby_total_manager total_manager;
    public required nui_data_bank data_bank;
    public required Template listItem;
    public required ResourceMgr resourceMgr;
    public required SceneObject targetGrid;
    public required Label character_Total_Count;
    public required nui_tween3_exchanger currentCharacterCover;
    public CharacterLineUpItem[] lineUpCharacters = [];
    public dogam_ui_eventer dogam_event = null!;

    private readonly List<CharacterListItemParts> _listData = [];

    /// <summary>Whether an empty place waits for a card.</summary>
    public enum SELECTSTATE { NONE, SELECTMODE }

    /// <summary>The orders the cards can lie in.</summary>
    public enum FILTER { WORLD, GRADE, HAVE, HAVENOT }

    public static SELECTSTATE selectState { get; set; }

    public static FILTER listFilter { get; set; }

    /// <summary>The place that waits, counted from 1.</summary>
    public static int currentSlotNumber { get; set; }

    public static string CardOf(string id) => IsUnique(id) ? "great_card" : "normal_card";

    public static bool IsUnique(string id) => id.EndsWith("_Unique", StringComparison.Ordinal);

    public static List<string> GetSortList(FILTER filter)
    {
        List<string> ids = [.. GlobalData2.characters.Keys];
        if (filter == FILTER.HAVE) BringForward(ids, IsOwned);
        if (filter == FILTER.HAVENOT) BringForward(ids, character => character.state == HOLDSTATE.HOLD);
        if (filter != FILTER.GRADE) return ids;
        foreach (string grade in GradesRising) BringForward(ids, character => character.grade == grade);
        return ids;
    }

    public void UpdateList()
    {
        foreach ((CharacterListItemParts card, string id) in _listData.Zip(ShownIds())) card.Show(id);
    }

    /// <summary>
    /// Only HAVE counts, so an owned character in state LINEUP doesn't make this true.
    /// </summary>
    public static bool AnyoneCanJoin() => ShownIds().Any(id => GlobalData2.characters[id].state == HOLDSTATE.HAVE);

    /// <summary>Leaves nothing half done for the next opening.</summary>
    public void Close()
    {
        selectState = SELECTSTATE.NONE;
        HideCover();
        conditionDlg.Object.Active = greatCharInfoDlg.Object.Active = normalCharInfoDlg.Object.Active = lockDlg.Active = false;
        UpdateList();
    }

    protected override void OnStart()
    {
        (selectState, listFilter) = (SELECTSTATE.NONE, FILTER.WORLD);
        CharacterUnlocks.MarkObtainableTwins();
        // Eleven ids make three rows, at y 0, -90 and -180, the last with a single card. Take
        // leaves out that row's spare parts, because _listData.Count is also the total in the
        // label below.
        foreach ((int row, string[] ids) in ShownIds().Chunk(Columns).Index())
        {
            SceneObject line = listItem.Create(targetGrid);
            line.LocalPosition = new(0, -row * RowHeight, 0);
            _listData.AddRange(line.Require<CharacterListItem>().parts.Take(ids.Length));
        }
        UpdateList();
        foreach ((int slot, CharacterLineUpItem place) in lineUpCharacters.Index())
        {
            string id = GlobalData2.playerInfo.currentCharacters[slot];
            // A saved id that marks an empty place, or has no entry in characters, is shown as
            // empty. The party list needs an entry for each item of lineUpCharacters.
            bool filled = HasCard(id) && GlobalData2.characters.ContainsKey(id);
            place.SetCharacter(filled ? id : CharacterLineUpItem.Delete);
            if (filled) dogam_event.empty_img[slot].exchage_02();
        }
        character_Total_Count.Text = $"{ShownIds().Count(id => IsOwned(GlobalData2.characters[id]))}/{_listData.Count}";
    }

    private static bool IsOwned(GameCharacterInfo character) => character.state is HOLDSTATE.HAVE or HOLDSTATE.LINEUP;

    /// <summary>The cat's id marks an empty place, so neither she nor her twin has a card.</summary>
    private static bool HasCard(string id) => id is not (GlobalData2.StartingCharacter or GlobalData2.StartingTwin);

    private static IEnumerable<string> ShownIds() => GetSortList(listFilter).Where(HasCard);

    /// <summary>Gathers the characters that pass a test behind the first, who never moves.</summary>
    private static void BringForward(List<string> ids, Func<GameCharacterInfo, bool> test)
    {
        // Each sweep from the end carries the last passing id to index 1 and moves those it
        // overtakes back by one. With A and C passing, [first, A, b, C] becomes [first, C, A, b],
        // then [first, A, C, b]. Those that fail keep their order; those that pass keep it only as
        // a ring, so A, B, C all passing end as B, C, A. Index 0 stays put because j stops at 2.
        for (int pass = 2; pass < ids.Count; pass++)
        {
            for (int j = ids.Count - 1; j >= 2; j--)
                if (test(GlobalData2.characters[ids[j]])) (ids[j], ids[j - 1]) = (ids[j - 1], ids[j]);
        }
    }
}
