namespace Kalvenor.Game.Config;

/// <summary>Every sound, by id.</summary>
public static class Data_Audio
{
    public static readonly Dictionary<int, Data_AudioClass> data = Table.Load<int, Data_AudioClass>("Audio");
}

/// <summary>A clip below "Audio/" and the channel that plays it.</summary>
/// <param name="Channel">1 an effect, 2 music, 3 an effect that may overlap, 4 a loop.</param>
public sealed record Data_AudioClass(int ID, int Channel, string Path);
