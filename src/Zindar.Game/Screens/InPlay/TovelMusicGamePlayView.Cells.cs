namespace Zindar.Game.Screens;

public sealed partial class TovelMusicGamePlayView
{
    const string PlainCell = "ProgressCell";
    const float FlashAlpha = 0.7f;
    const float FlashTime = 0.2f;

    /// <summary>By the runner's colour.</summary>
    static readonly string[] LitCells = ["ProgressCell0", "ProgressCell1", "ProgressCell2"];

    /// <summary>One for each block of the stack, up to a full one.</summary>
    public Image[] ProgressCells = [];

    /// <summary>An empty cell's colour, then a filled cell's for each colour of the runner.</summary>
    public Color[] CellsColor = [];

    /// <summary>Kept, and played again with every flash.</summary>
    Tween?[] cellFlashes = [];

    void UpdateProgressCells() => PaintCells(flash: true);

    void UpdateCellsColor() => PaintCells(flash: false);

    /// <summary>The top block's cell is lit, and with a full stack they all are.</summary>
    void PaintCells(bool flash)
    {
        if (Stack is not { } stack)
            return;

        if (cellFlashes.Length != ProgressCells.Length)
            cellFlashes = new Tween?[ProgressCells.Length];

        var colour = (int)stack.colorType;
        for (var i = 0; i < ProgressCells.Length; i++)
        {
            var cell = ProgressCells[i];
            var isLit = stack.num >= LevelZindarTower.FullStack || i == stack.num - 1;
            cell.KillTweens();
            cell.Sprite = UGUIAtlasSpriteLoader.Instance.Load(isLit ? LitCells[colour] : PlainCell, SpriteWords.Atlas);
            cell.Color = isLit ? Color.White : CellsColor[i < stack.num ? colour + 1 : 0];
            if (isLit && flash)
            {
                cell.Alpha = FlashAlpha;
                (cellFlashes[i] ??= cell.TweenAlpha(1, FlashTime)).Restart();
            }
        }
    }
}
