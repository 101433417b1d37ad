namespace Glimmerhold.Game;

/// <summary>What drops into the level, in per cent. The gems get what the other rows leave.</summary>
public sealed class EditorStageBlockController : Component
{
    private const int Whole = 100;

    private readonly List<EditorStageBlockStatus> rows = [];
    private readonly Node _viewPort = EditorKit.Rows();

    public EditorStageBlockController() =>
        this.With(EditorKit.Heading("Drops, in per cent"), EditorKit.List(_viewPort, lines: 2))
            .Node.Layout = new Layout(1, new Vector2(0, 2));

    /// <summary>
    /// Adds a row, unless there is one that a level file could not tell from it. A file keeps a drop's kind and colour alone, and the
    /// gems' one row stands for all their colours.
    /// </summary>
    public void CreateStageBlock(string sprite, EID kind, EColor color, int hp, int percent, int etc)
    {
        if (!rows.Exists(row => row.StandsFor(kind, color)))
        {
            var info = new StageBlockInfo(new BlockInfo(kind, color, hp, etc), percent);
            rows.Add(_viewPort.Add(new EditorStageBlockStatus(this, sprite, info)));
        }

        CheckPersentValue();
    }

    public List<StageBlockInfo> GetStageBlocks() => rows.ConvertAll(row => row._stageBlockInfo);

    /// <summary>What the rows other than the gems' take.</summary>
    public int OthersShare => rows.Where(row => !row.IsGems).Sum(row => row._stageBlockInfo._isPersent);

    /// <summary>Why the table cannot be saved as it stands, or null. The gems' share is saved split evenly among their colours.</summary>
    public string? FindRefusal(int colors) =>
        OthersShare > Whole
            ? $"The drops other than gems add up to {OthersShare} per cent, more than {Whole}. Lower them: the gems get what they leave."
            : colors > 0 && (Whole - OthersShare) / colors == 0
            ? $"The other drops leave the gems {Whole - OthersShare} per cent: too little to share among {colors} colours."
            : null;

    /// <summary>
    /// Gives the gems the remainder. When there is none to give, every field turns red and the gems keep what they had, and the
    /// table is not saved until it adds up.
    /// </summary>
    public void CheckPersentValue()
    {
        var remainder = Whole - OthersShare;
        foreach (var row in rows)
        {
            row._persentInput.Warn(remainder < 0);
            if (row.IsGems && remainder >= 0)
            {
                row._persentInput.Show(row._stageBlockInfo._isPersent = remainder);
            }
        }
    }

    public void Remove(EditorStageBlockStatus row)
    {
        rows.Remove(row);
        row.Discard();
        CheckPersentValue();
    }
}

/// <summary>One kind that drops in, with its share.</summary>
public sealed class EditorStageBlockStatus : Component
{
    public readonly StageBlockInfo _stageBlockInfo;
    public readonly TextInput _persentInput;

    private readonly EditorStageBlockController StageBlockController;

    public EditorStageBlockStatus(EditorStageBlockController controller, string picture, StageBlockInfo info)
    {
        (StageBlockController, _stageBlockInfo) = (controller, info);
        _persentInput = EditorKit.NumberField($"Drop {info.blockInfo.ID}", 0, BlockPersentChange, () => info._isPersent);
        _persentInput.Show(info._isPersent);
        _persentInput.Faded(IsGems ? 0.65f : 1).Enabled = !IsGems;
        this.AsRow(picture, _persentInput, IsGems ? null : DestroyStageBlock);
    }

    public bool IsGems => _stageBlockInfo.blockInfo.ID == EID.NORMAL;

    /// <summary>Whether a drop of that kind and colour is this row's, as a level file sees it.</summary>
    public bool StandsFor(EID kind, EColor color) =>
        IsGems ? kind == EID.NORMAL : (_stageBlockInfo.blockInfo.ID, _stageBlockInfo.blockInfo.color) == (kind, color);

    public void BlockPersentChange(string text)
    {
        _stageBlockInfo._isPersent = TypedNumber.Amount(text);
        StageBlockController.CheckPersentValue();
    }

    public void DestroyStageBlock() => StageBlockController.Remove(this);
}
