/*
 * Numbers the seasonal activities from 1, so the default value 0 names none of them.
 */
namespace Kalvenor.Game.Events;

public enum ActivityEnum { Hallloween = 1, BlackFriday, Christmas }
