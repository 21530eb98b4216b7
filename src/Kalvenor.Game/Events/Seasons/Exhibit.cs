using static Kalvenor.Game.Events.SeasonalGoods;

namespace Kalvenor.Game.Events;

/// <summary>Someone or something to show in a window as a live model, with its name and what it does.</summary>
/// <param name="Height">How tall a frame the model needs.</param>
/// <param name="Yaw">From where the camera looks at it.</param>
public sealed record Exhibit(string Title, string Description, string ModelPath, float Height, float Yaw = 200)
{
    private const int Athlete = 1, StarCoach = 2;

    public static Exhibit Snowman => new(Words.GetById("UISnowman1"), Words.GetById("UISnowman2"), "Prefabs/SnowMan", 4.2f);

    private static LanguageCtrl Words => LanguageCtrl.Instance;

    /// <summary>One of the two celebrities, or a seasonal good.</summary>
    public static Exhibit? Of(int id) => id switch
    {
        Athlete => new(Words.GetById("UIPack_3"), Words.GetById("UIPack_6"), "Prefabs/Dravik", 2.3f),
        StarCoach => new(Words.GetById("UIPack_4"), Words.GetById("UIPack_5"), "Prefabs/Zelvana", 1.85f),
        Witch => OfGood(id, height: 4),
        SantaClaus => OfGood(id, height: 3.9f, yaw: 232),
        ChristmasTree => OfGood(id, height: 7),
        _ => Data_HalloweenReward.data.ContainsKey(id) ? OfGood(id, height: 3.6f) : null,
    };

    private static Exhibit OfGood(int id, float height, float yaw = 200)
    {
        var good = Data_HalloweenReward.data[id];

        // The bonus follows the story in a colour of its own, and reads best on a line of its own.
        var description = Words.Format(good.Desc, good.AttributeValue).Replace("</color><color", "</color>\n<color", StringComparison.Ordinal);
        return new(Words.GetById(good.Title), description, good.PrefabPath, height, yaw);
    }
}
