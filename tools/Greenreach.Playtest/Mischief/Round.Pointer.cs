using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Mischief;

internal sealed partial class Round
{
    // These are always within reach, and would keep the monkey in the settings and out of battles.
    private static readonly string[] Lures = ["settings", "pause", "leave battle"];

    private readonly Dictionary<string, int> tapsByName = [];

    private Vector2 AnyPoint() => new Vector2(chance.Value(), chance.Value()) * Screen.Size;

    /// <summary>The less used of two controls, which leads deeper into panels than an even choice would.</summary>
    private (string Name, Vector2 Point) AnyControl()
    {
        var controls = GameDriver.TappableControls();
        if (chance.Range(0, 8) > 0)
            controls.RemoveAll(control => Lures.Contains(control.Owner.Name));
        if (controls.Count == 0)
            return ("nothing", AnyPoint());

        var control = new[] { chance.Pick(controls), chance.Pick(controls) }
            .MinBy(one => tapsByName.GetValueOrDefault(one.Owner.Name))!;
        tapsByName[control.Owner.Name] = tapsByName.GetValueOrDefault(control.Owner.Name) + 1;
        return ($"{control.Owner.Parent?.Name}/{control.Owner.Name}", control.Bounds.ScreenArea.Centre);
    }

    private void TapControl()
    {
        var (name, point) = AnyControl();
        Note($"tap {name} at {point:0}");
        host.Tap(point);
        game.Wait(chance.Pick([0, 0, 0.1f, 0.2f, 0.6f]));
    }

    /// <summary>Taps two controls as fast as frames allow, whether or not they are still there.</summary>
    private void HammerControls()
    {
        (string Name, Vector2 Point)[] targets = [AnyControl(), AnyControl()];
        Note($"hammer {targets[0].Name} and {targets[1].Name}");
        for (var taps = chance.Range(2, 12); taps > 0; taps--)
            host.Tap(chance.Pick(targets).Point);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {point:0}");
        host.Tap(point);
    }

    private void HoldControl()
    {
        var (name, point) = AnyControl();
        Note($"hold {name}");
        host.Hold(point);
        game.Wait(chance.Range(0.3f, 3)).LetGo();
    }

    /// <summary>May leave the screen, and may leave the pointer down for the next action.</summary>
    private void Drag()
    {
        var from = AnyPoint();
        var to = from + chance.InsideCircle() * Screen.Size.X;
        Note($"drag {from:0} to {to:0}");
        host.Drag(from, to, chance.Range(1, 12), lift: false);
        game.Wait(chance.Range(0f, 2));
        if (chance.Range(0, 4) > 0)
            host.Release();
    }

    private void TurnWheel()
    {
        host.Pointer = new PointerState(AnyPoint(), Wheel: chance.Range(-12, 13));
        Note($"turn the wheel by {host.Pointer.Wheel} at {host.Pointer.Position:0}");
        host.Step();
    }

    private void Idle()
    {
        Note("wait");
        game.Wait(chance.Range(0.2f, 2));
    }
}
