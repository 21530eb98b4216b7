namespace Kalvenor.Game.Tests;

/// <summary>A player's dealings with the general dialog.</summary>
public static class DialogSteps
{
    /// <summary>Waits for the dialog that begins with one text, and clicks the button that bears another.</summary>
    public static void AnswerDialog(this GameDriver game, string bodyKey, string buttonKey = "Common_89")
    {
        var (body, caption) = (LanguageCtrl.Instance.GetById(bodyKey), LanguageCtrl.Instance.GetById(buttonKey));
        game.WaitUntil(() => game.VisibleTexts().Any(text => text.StartsWith(body, StringComparison.Ordinal)), what: bodyKey);
        game.Wait(1);
        var dialog = game.OpenWindows.OfType<CommonTipWindow>().Single(window => window.gameObject.GetAllInChildren<Label>().Any(label => label.Text.StartsWith(body, StringComparison.Ordinal)));
        game.Tap(dialog.gameObject.GetAllInChildren<Label>().Single(label => label.Text == caption).Node.Parent!);
    }
}
