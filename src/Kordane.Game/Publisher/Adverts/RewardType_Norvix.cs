namespace Kordane.Game;

/// <summary>What a rewarded video is watched for.</summary>
public enum RewardType_Norvix
{
    Revive,
    DoubleReward,
    Hammer,
}
