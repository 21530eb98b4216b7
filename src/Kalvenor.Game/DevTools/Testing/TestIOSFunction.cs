namespace Kalvenor.Game.DevTools;

/// <summary>A button that shows the app's version and opens the store review.</summary>
public sealed class TestIOSFunction : View
{
    const string tag = "TestComment";
    MyText text = null!;

    protected override Widget Build() =>
        Button("", out var btn, Tone.Night, Label("text", out text, TextStyle.Caption)).Sized(160, 70).Do(_ => btn.AddListener(OnClick));

    protected override void OnStart() => text.Text = AdsCtrl.Instance.GetVersionName();

    static void OnClick()
    {
        Log.Info(tag + "onclick!");
        AdsCtrl.Instance.GoComment();
    }
}
