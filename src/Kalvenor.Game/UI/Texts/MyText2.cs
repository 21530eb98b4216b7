namespace Kalvenor.Game.UI;

/// <summary>A keyed label that keeps its own font in every language.</summary>
public sealed class MyText2 : KeyedLabel
{
    public MyTextConfig defaultConfig { get; } = MyTextConfig.defaultConfig;

    /// <summary>A designer's notes on other languages' settings; showing a text does not consult them.</summary>
    public List<MyTextConfig> overrideConfigs { get; } = [];
}
