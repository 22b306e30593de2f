namespace Fogline.Game;

public sealed partial class GameSystemMgr
{
    /// <summary>Speeds the player up for a while. A second buff neither stacks nor extends the first.</summary>
    public IEnumerator<Wait> SetSpeed(float time)
    {
        if (isSpeedUpMode) yield break;
        (isSpeedUpMode, moveSpeed) = (true, speedItemValue * _moveSpeed);
        playerBase.ShowEffect("eff_wing_on", CharacterBase.Shoulders, 1);
        yield return Wait.Seconds(time);
        (isSpeedUpMode, moveSpeed) = (false, _moveSpeed);
        playerBase.ShowEffect("eff_wing_off", CharacterBase.Shoulders, 1);
    }

    public void SetSpeedValue(float value) => moveSpeed = _moveSpeed = value;

    public IEnumerator<Wait> SetTime(float time, string mode)
    {
        if (!isSlowTimeMode) yield break;
        if (mode == "slow") playerBase.Update_UnbeatableState(true, 1);
        else Clock.Scale = mode == "fast" ? 2 : 1;
        yield return Wait.Seconds(time);
        Clock.Scale = 1;
    }

    /// <summary>Takes the jellies and items round a blast out of play.</summary>
    public void deleteObjs(Vector3 position, float distance)
    {
        foreach (SceneObject thing in stars.Concat(items))
            if (Vector3.Distance(thing.Position, position) < distance) thing.Position = Cells.OutOfPlay;
    }

    private void CheckTrapUpdate()
    {
        playerBase.slowMoveTrap = isGrid && IsInZone("Slow");
        playerBase.fastStamina = isGrid && IsInZone("Stamina");
    }

    /// <summary>A trap's kind is the second part of its name; a duel zone counts as both kinds.</summary>
    private bool IsInZone(string kind)
    {
        foreach (SlowObj_Base trap in trapObject)
        {
            ReadOnlySpan<char> name = trap.Object.Name;
            if (name.IndexOf('_') is not (>= 0 and var first)) continue;
            name = name[(first + 1)..];
            if (name.IndexOf('_') is >= 0 and var second) name = name[..second];
            if ((name is "Duel" || name.SequenceEqual(kind))
                && Vector3.Distance(playerPosition.Position, trap.Position) < trap.auraTrans.LocalScale.X) return true;
        }
        return false;
    }
}
