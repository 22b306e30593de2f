/*
 * Builds the player object from one of three templates, which differ only in their first model,
 * and introduces it to the rest of the stage. Create_Character picks the number from the
 * preferences and Set_Character does the work: it creates the object, gives it its scene
 * references, passes it to the stage and the input, and calls InitChar last. Until that has run,
 * characterBase is null and characterTrans fails.
 */
namespace Fogline.Game;

/// <summary>Creates a stage's player and hands it what it needs of the scene.</summary>
public sealed class CharacterMG : Component
{
    public const string PlayerTag = "Player";

    private const float TouchRadius = 0.3f;

    /// <summary>Behind the monsters, which stand as deep as the player, and in front of the line.</summary>
    private const float OpenLineMarkDepth = 0.2f;

    /// <summary>
    /// The depths add up: the body, at -1 under the player, lies at -1.8 from the parent, and the
    /// open line's mark at -0.8 + 0.2 = -0.6.
    /// </summary>
    private static readonly Vector3 PlayerOffset = new(0, 0, -0.8f);

    public Template[] CharacterData =
        [Hero(GlobalData2.StartingCharacter), Hero("Area1_Wolf_Normal"), Hero("Area1_Bunny_Normal")];
    public required SceneObject BGtrans;
    public required CameraFallow CameraFallowBase;
    public required HeroBulletMG HeroBulletMg;
    public required StageMG StageMg;
    public required InputMG InputMg;
    public required GameSystemMgr gameSystmeMgr;
    public required new_ingame_ui InGameUIBase;
    public required cook_controller Cook_controller;
    public required eff_manager EffMgBase;
    public required V3eff_manager V3EffMgBase;

    public CharacterBase characterBase { get; private set; } = null!;
    public SceneObject characterTrans => characterBase.Object;

    public void Create_Character() => Set_Character(Stores.Prefs.GetInt("CharacterInfo"));

    public void Set_Character(int number)
    {
        // Numbers 2 and 3 choose entries 1 and 2; each other number, 0 and 1 included, falls back
        // to the first.
        SceneObject player = CharacterData[number is 2 or 3 ? number - 1 : 0].Create(Scenes.Find("playerObj"));
        player.LocalPosition = PlayerOffset;
        characterBase = player.Require<CharacterBase>();
        // The player gets its references before others get the player, so whatever they call on it
        // finds them filled in.
        Send_ScriptInfo();
        Send_PlayerInfo();
        gameSystmeMgr.InitChar();
    }

    public void Send_ScriptInfo() =>
        characterBase.Get_ScriptInfo(BGtrans, CameraFallowBase, HeroBulletMg, InGameUIBase, EffMgBase, Cook_controller,
            V3EffMgBase);

    public void Send_PlayerInfo()
    {
        StageMg.Get_PlayerInfo(characterTrans, characterBase);
        InputMg.Update_PlayerInfo(characterBase);
    }

    /// <summary>
    /// Leaves the dead state, so _Process_Dead is no longer called; lives and imDead stay as they
    /// are.
    /// </summary>
    public void Update_PlayerState() => characterBase.actionState = ActionState.idle;

    private static Template Hero(string firstModel) => new("Player", player =>
    {
        player.Tag = PlayerTag;
        player.Add(new Trigger { Radius = TouchRadius });
        // The feet stand on the position itself, so that the cell under them is the one that the rules read.
        SceneObject body = player.Child("Body", z: -1);
        player.Child("OpenLine", z: OpenLineMarkDepth).Add(new OpenLineMark(BoardTheme.Of(GlobalData2.currentAreaNumber)));
        player_type1_con model = player_type1_con.Model(firstModel).Create(body).Require<player_type1_con>();
        // With must_view left false, this makes the model hide itself at its start.
        model.use_outline = true;
        // The model and both effect components exist before the hero is added, since it requires
        // all three.
        player.Add(new BasicHero
        {
            body_transform = body,
            PlayerAniplayer = model,
            v3new_eff4charaBase = player.Add(new V3new_eff4chara()),
            pgch_eff4charaBase = player.Add(new pgch_eff4chara()),
        });
    });
}
