namespace Fogline.Game;

/// <summary>The monsters that take the place of the usual four in an area's summoning stage.</summary>
public sealed record RecallEnemyData(string stage, Template[] EnemyData);
