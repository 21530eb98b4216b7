using System.Reflection;

namespace Kalvenor.Game.UI;

/// <summary>
/// The looks of a window or a list item: it builds its own tree from the kit and keeps the references as it goes. A view named uiThing
/// is the template "Prefabs/UI/Thing".
/// </summary>
/// <remarks>
/// Builders take the node's name first; an empty or omitted name makes a node that paths see through. Rows, columns and labels are as
/// big as their content and span the column they are in, until a modifier from <see cref="Placement"/> says otherwise.
/// </remarks>
public abstract partial class View : WidgetComponent
{
    const string ClassPrefix = "ui";

    /// <summary>Lists every view of an assembly in the asset library.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(View))))
        {
            var isNamedAsView = type.Name.StartsWith(ClassPrefix, StringComparison.Ordinal);
            string[] usual = isNamedAsView ? [UICtrl.TemplateFolder + type.Name[ClassPrefix.Length..]] : [];
            foreach (var path in type.GetCustomAttribute<ViewPathAttribute>()?.Paths ?? usual)
                AssetLibrary.RegisterTemplate(path, () => ((View)Activator.CreateInstance(type)!).Assemble());
        }
    }

    /// <summary>Another view, built in place as part of this one.</summary>
    public static Widget Embed<T>(string name, out T view) where T : View, new() => Embed(name, view = new T());

    /// <summary>The same for a view that has been given settings.</summary>
    public static Widget Embed(string name, View view) => view.Assemble().Named(name);

    /// <summary>The same for a view that its owner has made, with whatever options it takes.</summary>
    public static Widget Embed(View view, string name = "") => view.Assemble().Named(name);

    /// <summary>A copy of a template, such as a particle effect, centred where it is put and scaled to screen units.</summary>
    public static Widget Effect(string name, string templatePath, float scale = 1)
    {
        var holder = Stack(name).Scaled(scale);
        holder.AddChild(Required<Template>(templatePath).Build());
        return holder;
    }

    protected abstract Widget Build();

    static T Required<T>(string path) where T : class =>
        LoaderCtrl.Instance.Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} '{path}'.");

    Widget Assemble()
    {
        var root = Build();
        root.Add(this);
        return root;
    }
}
