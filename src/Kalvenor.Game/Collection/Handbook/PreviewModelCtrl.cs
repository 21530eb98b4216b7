namespace Kalvenor.Game.Collection;

/// <summary>
/// Shows one kind of customer, live, in a window's viewport. Each body is loaded once and kept while the preview is shown, so
/// switching between kinds of the same build only dresses and shapes it again.
/// </summary>
public sealed class PreviewModelCtrl
{
    static Node? m_collectionRoot;

    private readonly ModelViewport viewport;
    private readonly Dictionary<string, RoleMesh> cachedObjDic = [];
    private RoleMesh? nowShowMeshInstance;

    /// <summary>Where a scene rig holds its model; nothing on a stage of the preview's own.</summary>
    private readonly Node? modelBindNode;

    /// <summary>On a stage of its own, where it frames the model itself.</summary>
    public PreviewModelCtrl(ModelViewport viewport)
    {
        this.viewport = viewport;
        viewport.MakeTexture = CreatePreviewRenderTexture;
        viewport.Stage.SetParent(GetCollectionRoot, keepWorld: true);
    }

    /// <summary>On a rig of the scene, whose camera stays where the scene put it and whose camera's first child holds the model.</summary>
    public PreviewModelCtrl(ModelViewport viewport, Node rig)
    {
        this.viewport = viewport;
        viewport.MakeTexture = CreatePreviewRenderTexture;
        viewport.UseRig(rig);
        modelBindNode = viewport.Camera.Node.Children[0];
    }

    /// <summary>Where every preview's stage waits, far from the maps; it outlives them.</summary>
    public static Node GetCollectionRoot => m_collectionRoot.IsAlive() ? m_collectionRoot : m_collectionRoot = MakeCollectionRoot();

    /// <summary>A texture for a preview's camera to draw into, with depth.</summary>
    public static RenderTexture CreatePreviewRenderTexture(int width, int height) => new(width, height);

    /// <summary>Puts the kind on the stage in its default shape, standing idle, in place of whoever was there.</summary>
    public void Show(int customerType)
    {
        if (nowShowMeshInstance is { } shown && shown.Node.IsAlive())
            shown.SetDisable();
        viewport.Stage.SetActive(true);
        var path = CustomerMgr.GetCustomerModelResPath(Data_Customer.data[customerType].Sex);
        if (cachedObjDic.TryGetValue(path, out var cached) && cached.Node.IsAlive())
        {
            CustomerMgr.DressHair(cached.Node, customerType);
            cached.SetRoleType(customerType);
            nowShowMeshInstance = cached;
        }
        else
        {
            var model = CustomerMgr.LoadCustomerModelInstance(customerType, modelBindNode ?? viewport.Stage);
            (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            foreach (var node in model.Descendants().Append(model))
                node.Layer = Layers.Preview;
            var role = model.GetOrAdd<RoleMesh>();
            role.SetRoleType(customerType);
            cachedObjDic[path] = nowShowMeshInstance = role;
        }

        OnFinishLoadModel(customerType, nowShowMeshInstance);
        if (modelBindNode is null)
            viewport.Frame(new Vector3(0, 1.05f, 0), halfHeight: 1.35f);
    }

    /// <summary>A model comes on in its kind's own shape, standing idle.</summary>
    private static void OnFinishLoadModel(int customerType, RoleMesh shown)
    {
        shown.LoadMeshConfig(customerType);
        shown.SetEnable();
        shown.ShowAnim(CustomerAnim.Idle);
    }

    public void ChangeClothes(int kind) => Shown?.ChangeClothes(kind);

    public void SetFatFit(float[] weights) => Shown?.SetFatFit(weights);

    public void PlayFatFitProgress(float[] weights, float seconds) => Shown?.DynamicChangeFatFit(weights, seconds).AttachToNode(Shown.Node);

    public void PlayAnim(CustomerAnim anim) => Shown?.ShowAnim(anim);

    /// <summary>Puts the stage away and drops the models; the stage and its texture are kept for the next showing.</summary>
    public void Hide()
    {
        viewport.Stage.SetActive(false);
        DelCachedObj();
    }

    /// <summary>Drops the models and the stage, or the scene's rig, for good.</summary>
    public void Destory()
    {
        DelCachedObj();
        viewport.DestroyStage();
    }

    public void DelCachedObj()
    {
        var models = cachedObjDic.Values.ToList();
        cachedObjDic.Clear();
        nowShowMeshInstance = null;
        foreach (var model in models.Where(model => model.Node.IsAlive()))
            model.Node.DestroyNow();
    }

    private RoleMesh? Shown => nowShowMeshInstance is { } shown && shown.Node.IsAlive() ? shown : null;

    static Node MakeCollectionRoot()
    {
        var root = Scene.Create("PreviewModels");
        Scene.Keep(root);
        return root;
    }
}
