/*
 * Compares only the date parts, ignoring time of day and time zone.
 */
namespace Euchre.Game.Foundation;

/// <summary>Compares calendar days.</summary>
public static class DateTimeUtils
{
    public static bool IsSameDateAs(this DateTime a, DateTime b) => a.Date == b.Date;
}
