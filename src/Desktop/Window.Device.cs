/*
 * Answers the engine's questions about the device: battery, network and vibration. Each answer is
 * fetched afresh from SDL or .NET, and only the opened haptic motor is kept between calls.
 */
using System.Net;
using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace Tovel.Desktop;

public sealed partial class Window
{
    const float RumbleStrength = 0.75f;
    const uint RumbleMilliseconds = 400;

    /// <summary>
    /// Null until Vibrate has managed to open a motor.
    /// </summary>
    unsafe SDL_Haptic* motor;

    public unsafe Battery Battery
    {
        get
        {
            int percent;
            // A plugged-in battery that SDL calls charged but that stands at 80 percent is
            // reported as NotCharging.
            var status = SDL_GetPowerInfo(null, &percent) switch
            {
                SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
                SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
                SDL_PowerState.SDL_POWERSTATE_CHARGED => percent < 100 ? BatteryStatus.NotCharging : BatteryStatus.Full,
                _ => BatteryStatus.Unknown,
            };
            // SDL gives a negative percentage when it does not know the charge, which becomes -1;
            // 57 becomes 0.57.
            return new(status, percent < 0 ? -1 : percent / 100f);
        }
    }

    /// <summary>
    /// Max picks the highest enum value among the links that are up, so the result depends on the
    /// order of Reachability's members. DefaultIfEmpty supplies the zero value when no link is up,
    /// where Max alone would throw.
    /// </summary>
    public Reachability Reachability => NetworkInterface.GetAllNetworkInterfaces()
        .Where(link => link.OperationalStatus == OperationalStatus.Up)
        .Select(link => link.NetworkInterfaceType switch
        {
            NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel => Reachability.None,
            NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 => Reachability.Carrier,
            _ => Reachability.LocalNetwork,
        })
        .DefaultIfEmpty().Max();

    public async Task<int> Ping(IPAddress address)
    {
        try
        {
            using var ping = new Ping();
            // The time is in milliseconds; a timeout or other failed reply gives -1, as the
            // exceptions below do.
            return await ping.SendPingAsync(address) is { Status: IPStatus.Success } reply ? (int)reply.RoundtripTime : -1;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            return -1;
        }
    }

    public unsafe void Vibrate()
    {
        // While no motor is open, each call tries again, so one plugged in later is found.
        if (motor is null && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC))
        {
            using var motors = SDL_GetHaptics();
            motor = motors is { Count: > 0 } ? SDL_OpenHaptic(motors[0]) : null;
        }
        if (motor is not null && SDL_InitHapticRumble(motor))
            SDL_PlayHapticRumble(motor, RumbleStrength, RumbleMilliseconds);
    }
}
