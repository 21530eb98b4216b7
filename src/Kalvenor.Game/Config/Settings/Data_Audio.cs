namespace Kalvenor.Game.Config;

/// <summary>Every sound, by id.</summary>
public static class Data_Audio
{
    public static readonly Dictionary<int, Data_AudioClass> data = Table.Load<int, Data_AudioClass>("Audio");
}

/// <summary>A clip below "Audio/" and the channel that plays it.</summary>
public sealed record Data_AudioClass(int ID, int Channel, string Path);
