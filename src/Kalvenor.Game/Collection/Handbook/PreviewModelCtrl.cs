namespace Kalvenor.Game.Collection;

/// <summary>Shows one kind of customer, live, in a window's viewport.</summary>
public sealed class PreviewModelCtrl(ModelViewport viewport)
{
    private RoleMesh? role;

    /// <summary>Puts the kind on the stage in its default shape, standing idle, in place of whoever was there.</summary>
    public void Show(int customerType)
    {
        var model = CustomerMgr.LoadCustomerModelInstance(customerType, viewport.Stage);
        role = model.GetOrAdd<RoleMesh>();
        role.SetRoleType(customerType);
        OnFinishLoadModel(customerType, role);
        viewport.Show(model);
        viewport.Frame(new Vector3(0, 1.05f, 0), halfHeight: 1.35f);
    }

    /// <summary>A model comes on in its kind's own shape, standing idle.</summary>
    private static void OnFinishLoadModel(int customerType, RoleMesh shown)
    {
        shown.LoadMeshConfig(customerType);
        shown.ShowAnim(CustomerAnim.Idle);
    }

    public void ChangeClothes(int kind) => role?.ChangeClothes(kind);

    public void SetFatFit(float[] weights) => role?.SetFatFit(weights);

    public void PlayFatFitProgress(float[] weights, float seconds) => role?.DynamicChangeFatFit(weights, seconds).AttachToNode(role.Node);

    public void PlayAnim(CustomerAnim anim) => role?.ShowAnim(anim);

    /// <summary>Drops the model. The stage and its texture are kept for the next, and go with the viewport.</summary>
    public void Hide()
    {
        viewport.Show(null);
        role = null;
    }
}
