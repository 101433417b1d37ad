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

    /// <summary>Adds a row, unless there is one of that kind and those hit points.</summary>
    public void CreateStageBlock(string sprite, EID kind, EColor color, int hp, int percent, int etc)
    {
        if (!GetStageBlocks().Exists(row => row.blockInfo.ID == kind && row.blockInfo.HP == hp))
        {
            var info = new StageBlockInfo(new BlockInfo(kind, color, hp, etc), percent);
            rows.Add(_viewPort.Add(new EditorStageBlockStatus(this, sprite, info)));
        }

        CheckPersentValue();
    }

    public List<StageBlockInfo> GetStageBlocks() => rows.ConvertAll(row => row._stageBlockInfo);

    /// <summary>Gives the gems the remainder. When there is none to give, every field turns red and the gems keep what they had.</summary>
    public void CheckPersentValue()
    {
        var remainder = Whole - rows.Where(row => !row.IsGems).Sum(row => row._stageBlockInfo._isPersent);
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

    public void BlockPersentChange(string text)
    {
        _stageBlockInfo._isPersent = TypedNumber.Amount(text);
        StageBlockController.CheckPersentValue();
    }

    public void DestroyStageBlock() => StageBlockController.Remove(this);
}
