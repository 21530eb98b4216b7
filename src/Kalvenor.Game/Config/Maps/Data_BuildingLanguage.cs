namespace Kalvenor.Game.Config;

/// <summary>The upgrade windows' texts for each kind of venue.</summary>
public static class Data_BuildingLanguage
{
    public static readonly Dictionary<int, Data_BuildingLanguageClass> data =
        Table.Load<int, Data_BuildingLanguageClass>("BuildingLanguage");
}

/// <summary>The text keys of one kind of venue's upgrade window.</summary>
/// <param name="UIItemName">The title of a line, with its number as {0}.</param>
public sealed record Data_BuildingLanguageClass(int Id, string UIName, string UIDesc, string UIItemName);
