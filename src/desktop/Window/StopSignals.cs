using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace GlossAvenue.Desktop.Window;

/// <summary>
/// Ctrl-C and SIGTERM as a request to end the loop. SDL's own handlers are off, and SIGTERM would bypass
/// them anyway, so both signals come here and wake the loop with a quit event.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public StopSignals()
    {
        registrations = [PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle)];
    }

    public bool Requested => requested;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private unsafe void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wake);
    }
}
