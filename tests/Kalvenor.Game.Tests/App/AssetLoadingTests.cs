/*
 * Checks by object identity how LoaderCtrl hands out sprites, atlases and templates, so a second
 * copy of an asset fails even if it looks the same. Each test runs its body through Scenario.Run.
 * Lookups that must fail are paired with the error text they are expected to log.
 */
namespace Kalvenor.Game.Tests;

public sealed class AssetLoadingTests
{
    const string Sprites = "Assets/UnResources/UISprites/";

    [Fact]
    public void EverySpriteBelowTheSpriteFoldersComesFromItsFoldersAtlasOnce() => Scenario.Run(_ =>
    {
        var paths = AssetLibrary.Paths<Sprite>().Where(path => path.StartsWith(Sprites, StringComparison.OrdinalIgnoreCase)).ToList();
        // An empty list would let the loop below pass without checking a single sprite.
        Assert.NotEmpty(paths);
        foreach (var path in paths)
        {
            var sprite = LoaderCtrl.LoadSprite(path);
            Assert.Same(AssetLibrary.Load<Sprite>(path), sprite);
            Assert.Same(sprite, LoaderCtrl.LoadSprite(path.Replace('/', '\\')));
        }
    });

    [Fact]
    public void TheEngineGetsAtlasesThroughTheLoaderAndIsToldOfAMissingOne() => Scenario.Run(game =>
    {
        LoaderCtrl.InitSpriteAtlasLoadCallback();
        Assert.Same(LoaderCtrl.LoadSprite(Icons.Coin), SpriteAtlasManager.GetSprite("CommonAtlas", AssetLibrary.NameOf(Icons.Coin)));

        game.ExpectError("找不到图集:LoopAtlasAtlas");
        Assert.Null(SpriteAtlasManager.Get("LoopAtlas"));
        game.ExpectError("找不到到图片spriteAssetPath=" + Sprites + "Loop/loop");
        // A missing sprite yields the shared blank one, whereas a missing atlas yields null.
        Assert.Same(LoaderCtrl.BlankSprite, LoaderCtrl.LoadSprite(Sprites + "Loop/loop"));
    });

    [Fact]
    public void AnUnloadedTemplateIsBuiltAfresh() => Scenario.Run(_ =>
    {
        var path = UIWindowPath.ItemTipMoney;
        var template = LoaderCtrl.Instance.Load<Template>(path)!;
        // The path with its Assets/Resources/ prefix must reach the template already loaded
        // without it.
        Assert.Same(template, LoaderCtrl.Instance.Load<Template>("Assets/Resources/" + path));
        LoaderCtrl.Instance.Unload(template);
        Assert.NotSame(template, LoaderCtrl.Instance.Load<Template>(path));
    });
}
