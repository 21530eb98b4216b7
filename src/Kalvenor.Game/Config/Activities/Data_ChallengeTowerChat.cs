namespace Kalvenor.Game.Config;

/// <summary>What the tower's opponents say.</summary>
public static class Data_ChallengeTowerChat
{
    public static readonly Dictionary<int, Data_ChallengeTowerChatClass> data =
        Table.Load<int, Data_ChallengeTowerChatClass>("ChallengeTowerChat");
}

/// <summary>An opponent's line after a win and after a loss.</summary>
public sealed record Data_ChallengeTowerChatClass(
    int id,
    string successChat,
    string successIcon,
    string failChat,
    string failIcon);
