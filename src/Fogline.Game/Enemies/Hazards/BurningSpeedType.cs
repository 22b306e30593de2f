namespace Fogline.Game;

/// <summary>How fast an eye turns its beam.</summary>
public enum BurningSpeedType { slow, middle, fast }
