namespace Kalvenor.Game.Config;

/// <summary>The outcomes of the twenty-one game, from 21 down.</summary>
public static class Data_TwentyTalk
{
    public static readonly Dictionary<int, Data_TwentyTalkClass> data = Table.Load<int, Data_TwentyTalkClass>("TwentyTalk");
}

/// <summary>The reward and the remarks for one total.</summary>
/// <param name="Point">The kilograms still to lose.</param>
/// <param name="Reward">Minutes of income.</param>
public sealed record Data_TwentyTalkClass(int Point, float Reward, string TalkOver, string TalkSelect);
