namespace Kalvenor.Workbench;

/// <summary>Signing in, choosing between two archives, and deleting the account.</summary>
public sealed class AccountShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<UIArchiveChoose>(OfferAnotherArchive),
        Shot.Window<UIDeleteAccount>(HoldTheDeleteButton),
        Shot.Window<SignInSheet>(game =>
        {
            // Signing in with no name is turned down as a failed sign-in, and the game logs a failed sign-in as an error.
            game.ExpectError("The sign-in was cancelled.");
            LoginCtrl.StartBindGoogle();
        }),
    ];

    private static void OfferAnotherArchive(GameDriver game)
    {
        var other = new PlayerData { terrainData = { [1] = new() { gameBackPackInfoList = [new((int)CurrencyPropsIdEnum.BuildVal, 18450)] } } };
        UICtrl.OpenWindow<UIArchiveChoose>().InitView(1002, PlayerDataToPbMessage.ToPbMessage(other), Clock.Now.AddHours(-53.4));
    }

    private static void HoldTheDeleteButton(GameDriver game)
    {
        var window = UICtrl.OpenWindow<UIDeleteAccount>();
        game.Wait(1);
        window.gameObject.GetInChildren<uiUIDeleteAccount>()!.delBtn.OnPointerDown();
        game.Wait(2);
    }
}
