namespace Fogline.Game;

/// <summary>The kind of a bullet's flight. One that has never been fired is a wisp, and does not move.</summary>
public enum BulletType { wispB, normal, big }
