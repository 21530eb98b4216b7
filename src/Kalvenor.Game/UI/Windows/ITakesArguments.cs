namespace Kalvenor.Game.UI;

/// <summary>
/// Marks a window that cannot be shown without arguments. It has a static <c>Open</c> with them, typed, which hands them over through
/// <see cref="UICtrl.OpenWindow{T}(Action{T})"/>; opening it any other way is logged as an error.
/// </summary>
public interface ITakesArguments;
