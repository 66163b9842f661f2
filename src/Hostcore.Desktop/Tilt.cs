using SDL;
using static SDL.SDL3;

namespace Hostcore.Desktop;

/// <summary>How the device is held: from its accelerometer, or from the arrow keys where it has none.</summary>
sealed unsafe class Tilt
{
    const float KeyTilt = 0.4f;

    readonly SDL_Sensor* accelerometer;
    Vector3 byKeys;

    public Tilt()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR)) return;
        using var sensors = SDL_GetSensors();
        for (var i = 0; i < sensors?.Count && accelerometer == null; i++)
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL) accelerometer = SDL_OpenSensor(sensors[i]);
    }

    public Vector3 Read()
    {
        var measured = Vector3.Zero;
        if (accelerometer != null && SDL_GetSensorData(accelerometer, &measured.X, 3)) return -measured / SDL_STANDARD_GRAVITY;

        var wanted = KeyTilt * new Vector3(
            Held(SDL_Scancode.SDL_SCANCODE_RIGHT) - Held(SDL_Scancode.SDL_SCANCODE_LEFT),
            Held(SDL_Scancode.SDL_SCANCODE_DOWN) - Held(SDL_Scancode.SDL_SCANCODE_UP),
            0f);
        // Each call covers 15% of the way left, so the speed follows how often it is called: with
        // Right held from rest, x goes 0.06, 0.111 and on towards 0.4.
        return byKeys = Vector3.Lerp(byKeys, wanted, 0.15f);
    }

    static float Held(SDL_Scancode key) => SDL_GetKeyboardState(null)[(int)key] ? 1f : 0f;
}
