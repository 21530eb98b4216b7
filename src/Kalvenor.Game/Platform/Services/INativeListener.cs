namespace Kalvenor.Game.Platform;

/// <summary>The native layer's answers. They arrive on the main thread, in a later frame than the question.</summary>
public partial interface INativeListener
{
    void LoginSuccess(string idToken);

    void LoginFail(string error);

    void OpenVersionUI();
}
