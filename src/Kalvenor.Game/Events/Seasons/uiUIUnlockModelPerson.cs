/*
 * Sets a new good's model, name and description on a reward stage, where the "get" button fills
 * the close field, so that pressing it runs the close action ShowcaseWindow registers.
 */
namespace Kalvenor.Game.Events;

/// <summary>A new good in the spotlight.</summary>
public sealed class uiUIUnlockModelPerson : uiShowcase
{
    protected override Widget Build() =>
        RewardStage(
            Banner("titleName", out _, "storeSystem11").Named("titleBg").At(0, 580),
            Viewport("icon", out icon, 1000, 780).At(0, 80),
            Effect("", "EffectRes/fx_lihua").At(0, 300),
            Column(gap: 24,
                Label("title", out title, TextStyle.Title.Sized(62).In(Palette.Gold)),
                Description(),
                Button("get", out close, Tone.Go, "Common_180").Wide(400)).Wide(880).At(0, -310).Pivoted(Anchor.Top));
}
