namespace Kalvenor.Workbench;

/// <summary>The pictures of all the upgrade cards.</summary>
public sealed class CardShots : ShotSet
{
    public override GameSetup Setup => new() { Launches = false };

    public override IEnumerable<Shot> Shots => [KitShots.SpriteSheet("cards", CollectionArt.Card(""))];
}
