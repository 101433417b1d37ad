namespace Glimmerhold.Game;

/// <summary>The table "FreeGoldData": what videos pay at home.</summary>
/// <param name="ladder">A step for each video, and one more that stands for the finished ladder.</param>
/// <param name="mapCoolTime">Seconds between two videos on the stage map.</param>
public sealed record FreeGoldData(FreeGoldEntity[] ladder, int mapCoins, float mapCoolTime)
{
    public static FreeGoldData Table => ResourceLoader<FreeGoldData>.LoadRequired(nameof(FreeGoldData));
}

public sealed record FreeGoldEntity(int rewardAmount);
