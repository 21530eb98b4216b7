namespace Kalvenor.Game.Events;

/// <summary>Shows a seasonal good or a celebrity with its bonus, owned or not.</summary>
[UIWindowConfigBinding]
public sealed class UIModelPerson : ShowcaseWindow<uiUIModelPerson>
{
    /// <param name="good">The good's or the celebrity's id.</param>
    public static UIModelPerson Open(int good) => UICtrl.OpenWindow<UIModelPerson>(window => window.personId = good);
}
