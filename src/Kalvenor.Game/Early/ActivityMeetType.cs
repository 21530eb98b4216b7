/*
 * Numbers the meet types from 1, which leaves the default 0 without a name.
 */
namespace Kalvenor.Game.Activities;

public enum ActivityMeetType { Communitate = 1, TwentyOne, Training }
