namespace Fogline.Game;

public sealed partial class GameSystemMgr
{
    public const int FullRefill = 10000;
    public const float ClaimedGroundFactor = 1.5f, SlowFactor = 0.5f;

    /// <summary>Just under a cell, so that no step skips one.</summary>
    private const float LongestStep = 0.31f;

    private const float LowStaminaPercent = 30;

    private gridLine beforePlayerPos;

    /// <summary>The last claimed cell before the open line, where a cancelled line puts the player back.</summary>
    private gridLine startGridPos;

    private int beforeTileNumber, stepEffCount;
    private bool passfirstTime;

    /// <summary>The line was cancelled by a lost life, and the close that follows it is not one of the lines drawn.</summary>
    private bool lineWasLost;

    public gridLine LineOrigin => startGridPos;

    /// <summary>Cancels the open line and puts the player back on claimed ground.</summary>
    public void resetGridPosition()
    {
        // A life lost on claimed ground has no line to go back along, and the start of the last one may be anywhere.
        bool lineWasOpen = isGrid;
        if (!lineWasOpen) startGridPos = beforePlayerPos;
        foreach (gridLine cell in userGridLine) gridMap[cell.x, cell.y] = forgImageNumber;
        ClearLine();
        beforePlayerPos = startGridPos;

        (int x, int y) = startGridPos = new(Math.Clamp(startGridPos.x, 2, Width - 2), Math.Clamp(startGridPos.y, 2, Height - 2));
        Log.Write($"{x},{y}");
        foreach (gridLine cell in (ReadOnlySpan<gridLine>)[new(x, y), new(x + 1, y), new(x - 1, y), new(x, y + 1), new(x, y - 1)])
        {
            if (gridMap[cell.x, cell.y] != emptyImageNumber) continue;
            startGridPos = cell;
            break;
        }
        playerPosition.Position = Cells.Centre(startGridPos.x, startGridPos.y, playerPosition.Position.Z);

        // The line tile of the last step makes the next step a close with an empty line. It stores the share and pays
        // as any close does, but a line that was lost must not count towards the lines drawn, nor may a second loss
        // before that step forget it: the tile stays until the close.
        lineWasLost |= lineWasOpen;
    }

    private void PlayerMove()
    {
        if (playerBase.GetNowHP() <= 0) return;
        CheckTrapUpdate();
        TakeStep();

        gridLine cell = Cells.Of(playerPosition.Position);
        int tile = gridMap[cell.x, cell.y];
        bool inFog = tile == forgImageNumber || tile == gridLineImageNumber;
        if (inFog && !isGrid && !isZoneOut)
        {
            // The previous cell stays the claimed one, so the next step draws this cell, and charges for it, again.
            BeginLine(cell);
        }
        else
        {
            if (inFog) ContinueLine(cell);
            else if (tile != beforeTileNumber) CloseLine(cell);
            beforePlayerPos = cell;
        }
        beforeTileNumber = gridMap[cell.x, cell.y];
    }

    private void TakeStep()
    {
        float pace = moveSpeed * _moveSpeedBuff * Clock.Delta
            * (playerBase.slowMoveBoss || playerBase.slowMoveTrap ? SlowFactor : 1) * (isGrid ? 1 : ClaimedGroundFactor);
        Vector3 position = playerPosition.Position;
        Vector3 target = position + new Vector3(PlayerInput.JoyX, PlayerInput.JoyY, 0) * pace;
        if (Cells.Of(target.X) < 0) target.X = 0;
        if (Cells.Of(target.Y) < 0) target.Y = 0;
        if (Cells.Of(target.X) >= Width || Cells.Of(target.Y) >= Height) return;

        // The edges are settled first, so a long step ends on the edge, or not at all where the board ends.
        if (Vector3.Distance(position, target) >= Cells.Size)
            target = position + new Vector3(MathF.Sign(target.X - position.X), MathF.Sign(target.Y - position.Y), 0) * LongestStep;
        (int x, int y) = Cells.Of(target);
        if (gridMap[x, y] is not (Tiles.Block or Tiles.Hole or Tiles.Nothing)) playerPosition.Position = target;
    }

    private void BeginLine(gridLine cell)
    {
        playerBase.ShowEffect("good_get_enter", playerPosition.LocalPosition + CharacterBase.Chest, 1.5f);
        isGrid = isZoneOut = true;
        lineWasLost = false;
        (_sasinSpawnTime, startGridPos) = (Clock.Now, beforePlayerPos);
        DrawCell(cell);
        MendJump(cell);
    }

    private void ContinueLine(gridLine cell)
    {
        if (cell != beforePlayerPos) DrawCell(cell);
        if (passfirstTime) MendJump(cell);
        passfirstTime = true;
    }

    private void CloseLine(gridLine cell)
    {
        // With no line open there is nothing to mend, and mending would draw line over the claimed ground walked across.
        if (passfirstTime && isGrid) MendJump(cell);
        tileController.plusScore = tileController.starScore = tileController.plusCombo = 0;
        Fill();
        CalcFlag();

        // Start the combo before storing the share: it remembers the old one, and the next fill measures its gain from that.
        float hundredths = MathF.Round(Share * 100, MidpointRounding.ToEven);
        Run(PlayCombo());
        totalScore += tileController.plusScore;
        addDot(tileController.plusScore);
        playerBase.PlayerAniplayer.ingame_character_ani_order("action_01");
        map_percent = hundredths / 100;
        if (!lineWasLost) currentLineCountState++;
        lineWasLost = false;
    }

    private void DrawCell(gridLine cell)
    {
        userGridLine.Add(cell);
        LayPiece(cell);
        if (stepEffCount == 0) playerBase.ShowEffect("walk_type1", new(cell.x * Cells.Size, cell.y * Cells.Size, 0), 4);
        stepEffCount = 1 - stepEffCount;
    }

    private void LayPiece(gridLine cell)
    {
        gridMap[cell.x, cell.y] = gridLineImageNumber;
        gridLines.Add(new LinePiece(cell));
        if (_dotCount < 1)
        {
            Log.Write("PlayerStun(stunTime)");
            Run(PlayerStun());
            return;
        }
        soundMgr.PlaySound((float)_dotCount / dotCount * 100 < LowStaminaPercent ? "27_StaminaWarning" : "9_StaminaMove");
        _dotCount -= playerBase.fastStamina ? 2 : 1;
    }

    private void MendJump(gridLine cell)
    {
        int dx = cell.x - beforePlayerPos.x, dy = cell.y - beforePlayerPos.y;
        if (Math.Abs(dx) > 1 || Math.Abs(dy) > 1) checkGridLineState(cell.x, cell.y, dx, dy);
    }

    /// <summary>Draws the cells that a jump to (x, y) passed over.</summary>
    private void checkGridLineState(int x, int y, int lengthX, int lengthY)
    {
        int length = lengthY != 0 ? lengthY : lengthX;
        for (int back = length == 1 ? -1 : Math.Abs(length) - 1; back >= 0; back--)
        {
            int offset = back * Math.Sign(length);
            var cell = lengthY != 0 ? new gridLine(x, y - offset) : new gridLine(x - offset, y);
            // Only fog becomes line: a block, a hole or the claimed cell that the jump landed on keeps its tile.
            if (!IsOnBoard(cell.x, cell.y) || gridMap[cell.x, cell.y] is not (Tiles.Fog or Tiles.Line)) continue;
            userGridLine.Insert(Math.Max(0, userGridLine.Count - 1), cell);
            LayPiece(cell);
        }
    }

    private void ClearLine()
    {
        userGridLine.Clear();
        gridLines.Clear();
        isGrid = isZoneOut = false;
    }
}
