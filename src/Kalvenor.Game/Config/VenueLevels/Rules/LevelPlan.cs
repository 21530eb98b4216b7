namespace Kalvenor.Game.Config;

/// <summary>One line of a level sheet: the few figures from which a run of table rows of one venue follows.</summary>
internal abstract record LevelPlan<TRow>(int Map, EnumVenue Venue)
{
    /// <summary>The build value that a level grants, where it grants any and its table says nothing else.</summary>
    protected const int Gain = 5;

    /// <summary>The rows in level order, numbered from <paramref name="id"/>, for this map or a seasonal twin of it.</summary>
    public abstract List<TRow> Rows(int id, int map);
}
