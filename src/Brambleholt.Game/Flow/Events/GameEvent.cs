using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json.Serialization;

namespace Brambleholt.Game.Flow.Events;

/// <summary>One window of the schedule: which event runs, from when until when, and the name it goes by.</summary>
public sealed class GameEvent
{
    public const string DatePattern = "dd/MM/yyyy HH:mm:ss";
    public const int DefaultDays = 3;

    static readonly ImmutableDictionary<string, string> Names = new Dictionary<string, string>
    {
        ["Event_Easter"] = "Echoes of Spring",
        ["Event_Halloween"] = "Nightfall",
        ["Event_Christmas"] = "Winter Wonders",
        ["Event_Summer"] = "Sea of Wonders",
        ["Event_Thanksgiving"] = "Harvest Whispers",
        ["Event_Valentine"] = "Gilded Hearts",
    }.ToImmutableDictionary();

    public string id { get; set; } = "";
    public string startDate { get; set; } = "";
    public string endDate { get; set; } = "";
    public string nameOverride { get; set; } = "";

    [JsonConstructor]
    public GameEvent() { }

    /// <summary>A three-day event from <paramref name="startDateTime"/>, under the name the game knows it by.</summary>
    public GameEvent(string id, DateTime startDateTime)
    {
        this.id = id;
        nameOverride = Names.GetValueOrDefault(id, "");
        SetDates(startDateTime);
    }

    public void SetDates(DateTime startDateTime)
    {
        startDate = Format(startDateTime);
        endDate = Format(startDateTime.AddDays(DefaultDays));
    }

    /// <exception cref="FormatException">The date is not day/month/year and a 24-hour time.</exception>
    public DateTime GetStartDateTime() => Parse(startDate);

    /// <exception cref="FormatException">The date is not day/month/year and a 24-hour time.</exception>
    public DateTime GetEndDateTime() => Parse(endDate);

    public GameEvent DeepCopy() =>
        new()
        {
            id = new string(id),
            startDate = new string(startDate),
            endDate = new string(endDate),
            nameOverride = new string(nameOverride),
        };

    public static string Format(DateTime utc) => utc.ToString(DatePattern, CultureInfo.InvariantCulture);

    static DateTime Parse(string text) =>
        DateTime.ParseExact(
            text,
            DatePattern,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
        );
}

/// <summary>The event windows that the remote configuration announces.</summary>
public sealed class EventSchedule
{
    public List<GameEvent> events { get; set; } = [];
}
