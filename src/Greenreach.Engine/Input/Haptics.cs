namespace Greenreach.Engine.Input;

/// <summary>Asks for a buzz. No host has a motor, so the requests are only counted.</summary>
public static class Haptics
{
    public static bool Enabled
    {
        get => PerApp.Get<Motor>().Enabled;
        set => PerApp.Get<Motor>().Enabled = value;
    }

    public static int PulseCount(HapticStrength strength) => PerApp.Get<Motor>().Pulses[(int)strength];

    public static void Pulse(HapticStrength strength)
    {
        if (Enabled)
            PerApp.Get<Motor>().Pulses[(int)strength]++;
    }

    private sealed class Motor
    {
        public bool Enabled { get; set; } = true;

        public int[] Pulses { get; } = new int[Enum.GetValues<HapticStrength>().Length];
    }
}

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
