namespace Kalvenor.Workbench;

/// <summary>Every particle effect, a moment after it starts.</summary>
sealed class EffectShots : ShotSet
{
    List<(string, Node)> playing = [];

    public override GameSetup Setup => new() { Launches = false };

    public override IEnumerable<Shot> Shots => [Shot.Models("effects", () => playing) with { Stage = PlayAll }];

    void PlayAll(GameDriver game)
    {
        // Without the launcher nobody answers the atlases that the flying icons ask for; it is the start-up step they need.
        LoaderCtrl.InitSpriteAtlasLoadCallback();
        playing = [.. AssetLibrary.Paths<Template>().Where(path => path.StartsWith("EffectRes/fx_", StringComparison.Ordinal))
            .Select(path => (AssetLibrary.NameOf(path), AssetLibrary.Load<Template>(path)!.Instantiate()))];
        game.Wait(0.3f);
    }
}
