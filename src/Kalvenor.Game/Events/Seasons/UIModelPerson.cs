namespace Kalvenor.Game.Events;

/// <summary>Shows a seasonal good or a celebrity with its bonus, owned or not.</summary>
[UIWindowConfigBinding]
public sealed class UIModelPerson : ShowcaseWindow<uiUIModelPerson>;
