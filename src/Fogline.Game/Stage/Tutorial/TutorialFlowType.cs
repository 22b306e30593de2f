namespace Fogline.Game;

/// <summary>The tutorial's pages; <see cref="END"/> stands for none.</summary>
public enum TutorialFlowType
{
    HOWTO01, HOWTO02, CLEARCONDITION, STAMINA01, STAMINA02, MONSTER01, MONSTER02, ITEM,
    SLOWZONE, STAMINAZONE, DUELZONE, CANDLE, ICE, ITEMBOMB, DYNAMITE, END,
}
