using System.Collections;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using Tallowen.Helpers.Utils;

namespace Default;

/// <summary>The coalescing form of event: repeated values under one key become one event once they stop coming.</summary>
public static partial class AnalyticsManager
{
    private const double QuietSeconds = 5;

    private static readonly WaitSeconds poll = new(1f, realtime: true);

    /// <summary>Adds to the buffered event when its key matches; otherwise sends that one and buffers a new one.</summary>
    public static void BufferedLogSoft(string bufferKey, string bufferedValueKey, double bufferedValue, string eventKey, Dictionary<string, object> eventValues)
    {
        var state = buffer.Value;
        if (state.Event is not null && string.Equals(bufferKey, state.Key, StringComparison.Ordinal))
        {
            state.Event.AddValue(bufferedValue);
            return;
        }
        state.Event?.Send();
        state.Key = bufferKey;
        state.Event = new BufferedEvent(eventKey, eventValues, bufferedValueKey, bufferedValue);
        state.CheckRoutine = RoutineRunner.Run(Check());
    }

    // A check started for an earlier event keeps running and looks at whatever is buffered, so each is sent once.
    private static IEnumerator Check()
    {
        var state = buffer.Value;
        while (state.Event is { } pending)
        {
            if ((Time.DeviceUtcNow - pending.LastUpdated).TotalSeconds >= QuietSeconds)
            {
                pending.Send();
                state.Event = null;
                state.CheckRoutine = null;
                yield break;
            }
            yield return poll;
        }
    }

    /// <summary>An event being coalesced: its parameters and the running sum of the buffered value.</summary>
    public sealed class BufferedEvent
    {
        private readonly string key;
        private readonly Dictionary<string, object> values;
        private readonly string bufferedValueKey;
        private DateTime lastUpdated;
        private double bufferedValue;

        public BufferedEvent(string key, Dictionary<string, object> values, string bufferedValueKey, double firstValue)
        {
            this.key = key;
            this.values = values;
            this.bufferedValueKey = bufferedValueKey;
            bufferedValue = firstValue;
            lastUpdated = Time.DeviceUtcNow;
        }

        public string BufferedValueKey => bufferedValueKey;

        public DateTime LastUpdated => lastUpdated;

        public void AddValue(double value)
        {
            bufferedValue += value;
            lastUpdated = Time.DeviceUtcNow;
        }

        /// <summary>Sends with the buffered parameter as the sum's power of ten.</summary>
        public void Send()
        {
            values[bufferedValueKey] = Utils.ToPowOf10(bufferedValue);
            LogEvent(key, values);
        }
    }

    private sealed class Buffer
    {
        public BufferedEvent? Event;
        public string Key = "";
        public Routine? CheckRoutine;
    }
}
