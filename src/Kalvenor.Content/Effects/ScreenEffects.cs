/*
 * Registers templates under EffectRes/ for effects sized in screen units, where reaches run to
 * hundreds. Register pairs each name with its sprays, and both forms of Add end in the one that
 * wraps them in an empty widget with a running time. Flight builds on these for icons that travel,
 * registering a second template when a burst is named. Sprays and icon pictures are made inside
 * the factories given to the library, not while Register itself runs.
 */
using Kalvenor.Game.Config;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Sprays;

namespace Kalvenor.Content;

/// <summary>The effects played over and inside windows, in screen units.</summary>
sealed class ScreenEffects : IContentPack
{
    public void Register()
    {
        // Reach is a distance, not a speed: Burst turns 100 into a scatter of 500 against a drag
        // of 5, and Shockwave turns 90 into a ring of size 180.
        Add("fx_anniu", 0.6f, () => [Shockwave(90, Color.White), Burst(Specks.Glint, 8, 100, 34, Specks.Golden, life: 0.45f)]);
        Add("fx_baoji", 0.6f, Landing);
        Add("fx_upgrade_low", 1, () => [Shockwave(140, Paints.Yellow), Burst(Specks.Star, 14, 160, 44, Specks.Golden)]);
        Add("fx_upgrade_low2", 1, () => [Rise(Specks.Arrow, 5, 80, 46, [Paints.Lime]), Rise(Specks.Glint, 8, 100, 36, Specks.Golden)]);
        Add("fx_effect_upgrade", 1.1f, () => [Shockwave(70, Paints.Display), Burst(Specks.Glint, 18, 80, 20, [Paints.Display, Color.White], life: 0.9f)]);
        Add("fx_upgradeCoach", 1.1f, () => [Rise(Specks.Arrow, 7, 170, 60, [Paints.Yellow]), Burst(Specks.Star, 14, 230, 46, Specks.Golden)]);
        Add("fx_cardupgrade", 1.2f, () => [Shockwave(190, Color.White), Burst(Specks.Star, 20, 220, 50, Specks.Party, life: 1)]);
        Add("fx_progress", 0.6f, () => [Burst(Specks.Glint, 8, 55, 32, Specks.Golden, life: 0.45f)]);
        Add("fx_lihua", 2.4f, () => [Toss(Specks.Confetti, 90, 520, 30, Specks.Party, life: 2)]);
        // Looping keeps the glints rising for the whole four seconds; a single Rise lives only
        // 0.6.
        Add("fx_star_ui", 4, () => [Rise(Specks.Glint, 10, 220, 44, Specks.Golden, loops: true)]);
        Add("fx_eggExplosion", 1.2f, () =>
        [
            Shockwave(520, Paints.Lamplight),
            Burst(Specks.Puff, 26, 360, 230, [Palette.Orange, Palette.Gold, Palette.Coral, Palette.Night], life: 0.9f),
            Toss(Specks.Coin, 24, 480, 64, [Color.White], life: 1.1f),
        ]);

        // The burst name is spelled out because it cannot be had by adding a suffix: fx_flyMoney
        // goes with fx_flymoney_add.
        Flight("fx_flyMoney", Icons.Coin, burst: "fx_flymoney_add");
        Flight("fx_flyDiamond", Icons.Diamond, burst: "fx_flyDiamond_add");
        Flight("fx_flyLucky", Icons.LuckyCoin, burst: "fx_flyLucky_add");
        Flight("fx_flyPeople", Icons.Guests, burst: "fx_flyPeople_add");
        Flight("fx_flyCandy", Icons.Candy, burst: "fx_flyCandy_add");
        Flight("fx_flyLebkuchen", Icons.Stocking, burst: "fx_flyLebkuchen_add");
        Flight("fx_flyGoodValue", Icons.Reputation);
        Flight("fx_flyRankGlory", Icons.Trophy);
        Flight("fx_flyActivityGlory", Icons.Battery);
        // These two icon paths are read at once, so the props table must hold both rows before
        // Register runs. A count of 1 also makes the icon larger and keeps it centred.
        Flight("fx_flyBox1", Data_GameProps.data[(int)CurrencyPropsIdEnum.ActivityBox1].iconPath, count: 1);
        Flight("fx_flyBox2", Data_GameProps.data[(int)CurrencyPropsIdEnum.ActivityBox2].iconPath, count: 1);
    }

    /// <summary>
    /// Shared by the standalone fx_baoji and by the child of that name in each flight, so a change
    /// here shows in both.
    /// </summary>
    static Particles[] Landing() => [Shockwave(80, Paints.Lamplight), Burst(Specks.Star, 9, 90, 30, Specks.Golden, life: 0.45f)];

    /// <summary>
    /// A lambda without parameters, or Landing itself, binds here; one that takes the widget binds
    /// to the other overload.
    /// </summary>
    static void Add(string name, float seconds, Func<Particles[]> sprays) => Add(name, seconds, effect => effect.With(sprays()));

    static void Add(string name, float seconds, Action<Widget> fill) => AssetLibrary.RegisterTemplate("EffectRes/" + name, () =>
    {
        // Without size, pointer or layout, the effect neither catches clicks meant for the window
        // below nor pushes its neighbours aside.
        var effect = new Widget(name) { Size = default, IgnoresPointer = true, IgnoresLayout = true };
        fill(effect);
        effect.Add(new EffectController { durationMax = seconds });
        return effect;
    });

    /// <summary>A handful of icons that travel together, the flash where they land, and optionally a scatter where they take off.</summary>
    static void Flight(string name, string icon, string? burst = null, int count = 7)
    {
        Add(name, 4, effect =>
        {
            // Several icons are 70 in size and scatter by up to 420, with drag to slow them; a
            // single one is 130 and does not scatter. Growth reaches full size at an age of 1/30,
            // so they pop up almost at once.
            effect.AddChild(Of("fx_money", new Particles(Mesh.Card)
            {
                Count = count,
                Life = 4,
                Spread = 0.2f,
                Size = count == 1 ? 130 : 70,
                Texture = Specks.Picture(icon),
                FacesViewer = true,
                Scatter = count == 1 ? default : new(420, 420, 0),
                Drag = 6,
                Growth = age => MathF.Min(1, age * 30),
            }));
            effect.AddChild(Of("fx_baoji", Landing()));
        });
        // Flights such as fx_flyGoodValue have no take-off effect, so no second template is
        // registered for them.
        if (burst is null)
            return;
        Add(burst, 0.9f, () =>
        [
            new(Mesh.Card)
            {
                // A card thrown at the plain 190 against a gravity of 750 peaks after about 0.25
                // and is back at its starting height near 0.5, so it is falling when its life of
                // 0.7 ends.
                Count = 10, Life = 0.7f, Size = 28, Texture = Specks.Picture(icon), FacesViewer = true, Spin = 200,
                Velocity = new(0, 190, 0), Scatter = new(190, 150, 0), Gravity = 750,
            },
        ]);
    }
}
