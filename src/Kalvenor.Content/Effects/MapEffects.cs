using Kalvenor.Game.UI;
using static Kalvenor.Content.Sprays;

namespace Kalvenor.Content;

/// <summary>The effects played on the map. Their callers scale them up as much as ten times, so they are modelled small.</summary>
sealed class MapEffects : IContentPack
{
    public void Register()
    {
        // Every machine makes room for its own puff as it is set up, as it shows one at a time; these are to spare for the puffs of
        // the staff, the gifts and the visitors.
        Add("fx_smoke", 0.7f, () => [Smoke(7, 0.16f)], together: 8);
        Add("fx_rolesmoke", 1, () => [Smoke(16, 0.15f), Burst(Specks.Star, 9, 0.27f, 0.055f, Specks.Golden, life: 0.9f)]);
        Add("fx_addItems", 1.2f, () => [Rise(Specks.Glint, 14, 0.8f, 0.26f, Specks.Golden), Rise(Specks.Arrow, 5, 0.6f, 0.22f, [Paints.Lime])]);
        Add("fx_getmoney", 0.9f, () => [Toss(Specks.Coin, 4, 0.9f, 0.36f, [Color.White], life: 0.7f)]);
        Add("fx_firemoney", 1.4f, () => [Toss(Specks.Coin, 14, 0.8f, 0.16f, [Color.White], life: 1.1f), Burst(Specks.Glint, 8, 0.5f, 0.2f, Specks.Golden)]);
        Add("fx_firework2", 2.2f, () =>
        [
            Toss(Specks.Confetti, 70, 1.1f, 0.08f, Specks.Party, life: 1.8f),
            Burst(Specks.Star, 22, 0.9f, 0.12f, Specks.Party, life: 1.1f),
            Shockwave(0.8f, Paints.Lamplight),
        ]);
        Add("fx_steam", 4, () => [Steam(9, 0.15f)]);
        Add("fx_water_smoke", 4, () => [Steam(5, 0.4f), Droplets()]);
        AssetLibrary.RegisterTemplate("EffectRes/fx_guide", GuideArrow);
    }

    /// <param name="together">How many of it are made at once, for as many as are played together in a full gym.</param>
    static void Add(string name, float seconds, Func<Particles[]> sprays, int together = 1) => AssetLibrary.RegisterTemplate("EffectRes/" + name, () =>
    {
        var effect = Of(name, sprays());
        effect.Add(new EffectController { durationMax = seconds, startNumber = together });
        return effect;
    });

    static Particles Droplets() => new(Specks.Puff)
    {
        Count = 12,
        Life = 0.5f,
        Loops = true,
        Size = 0.045f,
        Colors = [Paints.Display, Paints.Sky],
        Area = new(0.16f, 0, 0.16f),
        Velocity = new(0, 1.6f, 0),
        Scatter = new(0.6f, 0.5f, 0.6f),
        Gravity = 6,
    };

    /// <summary>Hangs, tip down, over whoever the tutorial is talking about.</summary>
    static Node GuideArrow()
    {
        var effect = new Node("fx_guide");
        var arrow = effect.Part("arrow", Model.Shared("guide arrow", s => s
            .Drum(default, 0, 0.5f, 0.65f, Paints.Yellow).Drum(new(0, 0.65f, 0), 0.22f, 0.22f, 0.55f, Paints.Gold)), new(0, 0.3f, 0));
        effect.Add(new Animator(arrow.Bobbing("bob", 0.8f, new(0, 0.2f, 0))) { PlaysByItself = true });
        return effect;
    }
}
