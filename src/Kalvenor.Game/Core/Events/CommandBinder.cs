/*
 * Scans the assembly that holds BaseCommand, and for each event attribute on a command class
 * subscribes that command's StartRun to the dispatcher.
 */
using System.Reflection;

namespace Kalvenor.Game.Core;

/// <summary>Makes one object of every command class and subscribes it to its event.</summary>
public sealed class CommandBinder : Singleton<CommandBinder>
{
    private readonly Dictionary<string, BaseCommand> cmdDic = [];

    public void InitBinder()
    {
        // Handlers run in the order they subscribed, so sorting by name fixes which command runs
        // first when several share an event.
        var commandTypes = typeof(BaseCommand).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseCommand)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var type in commandTypes)
        {
            // A class with two attributes is subscribed twice but through one object, so its
            // fields are shared between both events.
            foreach (var declaration in type.GetCustomAttributes<EventCommandAttribute>())
            {
                EventDispatcher.Instance.AddListener(declaration.type, CommandOf(type).StartRun);
            }
        }
    }

    private BaseCommand CommandOf(Type type)
    {
        if (!cmdDic.TryGetValue(type.Name, out var command))
        {
            cmdDic[type.Name] = command = (BaseCommand)Activator.CreateInstance(type)!;
        }

        return command;
    }
}
