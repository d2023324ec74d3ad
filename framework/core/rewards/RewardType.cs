namespace Korvane.Core;

public enum RewardType
{
    None,
    Soft,
    Hard,
    Special,
}
