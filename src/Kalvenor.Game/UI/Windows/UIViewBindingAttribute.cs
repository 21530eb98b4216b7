using System.Reflection;

namespace Kalvenor.Game.UI;

/// <summary>Marks the field of an element that receives the view component of its root node.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UIViewBindingAttribute : Attribute
{
    private const BindingFlags EffectFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Fills the marked fields, adding to the node any view that it lacks.</summary>
    public static void BindingView(object target, Type type, Node node)
    {
        foreach (var field in ViewFields(type))
        {
            field.SetValue(target, node.GetOrAddComponent(field.FieldType));
        }
    }

    /// <summary>Lets go of the views once their node has gone, so that a late call on a destroyed element fails where it is made.</summary>
    public static void UnBindingView(object target, Type type)
    {
        foreach (var field in ViewFields(type))
        {
            field.SetValue(target, null);
        }
    }

    /// <summary>The marked fields of each kind of element, looked for once: a list of products makes dozens of one kind at its first opening.</summary>
    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    private static FieldInfo[] ViewFields(Type type)
    {
        if (Fields.TryGetValue(type, out var known))
        {
            return known;
        }

        var fields = new List<FieldInfo>();
        foreach (var field in type.GetFields(EffectFlags).Where(field => field.IsDefined(typeof(UIViewBindingAttribute))))
        {
            if (field.FieldType.IsSubclassOf(typeof(Component)))
            {
                fields.Add(field);
            }
            else
            {
                Log.Error($"{type.Name}.{field.Name} cannot hold a view: {field.FieldType.Name} is not a component.");
            }
        }

        return Fields[type] = [.. fields];
    }
}
