namespace Fogline.Game;

/// <summary>A character of the catalogue.</summary>
public sealed class GameCharacterInfo
{
    /// <summary>Out of reach, in the party, owned, or waiting for its counter.</summary>
    public enum HOLDSTATE { LOCK, LINEUP, HAVE, HOLD }

    public HOLDSTATE state;

    /// <summary>The kind and the area, as they stand in the id.</summary>
    public string name = "", area = "";
    public string grade = "";
    public float speed;

    /// <summary>The size of the stamina gauge.</summary>
    public int dotcount;

    /// <summary>In the player's language.</summary>
    public string nickName = "", info = "", status = "", required = "";
    public string nickName_kr = "", nickName_en = "", nickName_jp = "", nickName_cs = "", nickName_ct = "";
    public string info_kr = "", info_en = "", info_jp = "", info_cs = "", info_ct = "";
    public string status_kr = "", status_en = "", status_jp = "", status_cs = "", status_ct = "";
    public string required_kr = "", required_en = "", required_jp = "", required_cs = "", required_ct = "";

    // One entry for each skill slot.
    public HEROSKILL[] hero_skills = [];
    public string[] hero_skills_value = [];
    public HEROSKILLCONDITION[] hero_skill_conditions = [];
    public string[] hero_skill_conditions_value = [];
}
