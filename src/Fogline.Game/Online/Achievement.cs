namespace Fogline.Game;

/// <summary>The games service's achievements: six for progress, one for a combo of ten and one for a full party.</summary>
public enum Achievement
{
    MY_NAME_IS_MARIE,
    THE_BEST_DISH,
    THE_SOUND_OF_FANTASIA,
    YOU_ME_AND_WE,
    THE_END_OF_HER_JOURNEY,
    WE_ARE_FAMILY,
    LINKED_RING_TO_OURS,
    FANTASTIC_THREE,
}
