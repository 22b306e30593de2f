namespace Fogline.Game;

// The names of both enumerations are also the words of a mission file and the names of the quest icons.
public sealed partial class GameSystemMgr : Component
{
    /// <summary>What clears a stage.</summary>
    public enum Quest
    {
        /// <summary>Claim a share of the board.</summary>
        MPCT,
        /// <summary>Light the candles in their order.</summary>
        MCD,
        /// <summary>Capture bombs.</summary>
        MBM,
        /// <summary>Claim 80 percent, whatever the target says.</summary>
        CB,
        /// <summary>Close lines.</summary>
        LC,
    }

    /// <summary>A side goal, or a condition of an ice block.</summary>
    public enum SubQuest
    {
        /// <summary>Lives left.</summary>
        SLF,
        /// <summary>Monsters captured.</summary>
        SMON,
        /// <summary>Score, in hundreds.</summary>
        SSC,
        /// <summary>Most captures by one line.</summary>
        SCB,
        /// <summary>Yellow jellies.</summary>
        SODY,
        /// <summary>Red jellies.</summary>
        SODR,
        /// <summary>Green jellies.</summary>
        SODG,
        /// <summary>Blue jellies.</summary>
        SODB,
        /// <summary>Candles lit in order.</summary>
        SMCD,
        /// <summary>Bombs captured.</summary>
        SMBM,
        /// <summary>Lines closed.</summary>
        SLC,
        /// <summary>An ice block, whose value lists its conditions.</summary>
        SIC,
    }
}
