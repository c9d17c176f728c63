/*
 * Drives one BoardBenchScene through phases whose order matters, since each inherits the board the
 * last one left. Run starts the effects and staggered fly-ins, warms up, measures the busy board,
 * then clears _flying and steps until the chips settle. The quiet hint, the idle frames and a
 * simulated drag follow, and the results are printed at the end. Measure does the timing and
 * allocation counting for each phase, while FlyIn keeps itself going through its landing callback
 * until _flying is false.
 */
using System.Diagnostics;
using System.Globalization;

namespace Dovelane.Bench;

/// <summary>
/// Frames of a full 9 × 9 board with every chip animating (hint, production glow, fly-in from the bonus
/// button), game update plus draw list: median and p99 frame cost; then the board at rest: bytes allocated per idle frame.
/// </summary>
public static class BoardFrameRunner
{
    /// <summary>
    /// Fly-ins start over this many warm-up frames, so the chips don't all take off and land
    /// together. Fewer warm-up frames than this would leave some chips without a first flight.
    /// </summary>
    private const int Stagger = 30;

    /// <summary>
    /// Read by FlyIn at each landing. Clearing it lets flights under way finish but starts no new
    /// ones.
    /// </summary>
    private static bool _flying;

    public static void Run(int frames = 3000, int warmUpFrames = 600, int idleFrames = 1200)
    {
        var scene = new BoardBenchScene();
        // A snapshot taken once: OfType drops empty slots, and a chip destroyed later stays in the
        // list, which is why FlyIn checks IsDestroyed.
        var chips = Slot.all.Values.Select(s => s.chip).OfType<Chip>().ToList();
        StartHintsAndGlow(chips);
        _flying = true;
        for (var i = 0; i < warmUpFrames; i++)
        {
            if (i < Stagger)
            {
                // Chip c takes off in frame c % Stagger: with 81 chips, frame 0 launches chips 0,
                // 30 and 60, and frame 21 only 21 and 51.
                for (var c = i; c < chips.Count; c += Stagger)
                {
                    FlyIn(chips[c]);
                }
            }

            scene.Frame();
        }

        var (busy, busyBytes) = Measure(scene, frames);
        _flying = false;
        // Waits for the last flights to land, so that their work isn't charged to the quiet
        // phases. The cap of 600 frames ends the wait even if a chip stays busy.
        for (var i = 0; i < 600 && Chip.busyList.Count > 0; i++)
        {
            scene.Frame();
        }

        // NOTE: the quiet board shows its one hint after a few seconds (an event, not an idle frame); let it pass first.
        var (_, hintBytes) = Measure(scene, 300);
        var (idle, idleBytes) = Measure(scene, idleFrames);
        var (drag, dragBytes) = MeasureDrag(scene, idleFrames);

        Print($"board {BoardBenchScene.Size}×{BoardBenchScene.Size}: {chips.Count} chips, {scene.Host.DrawList.Count} draw commands at rest; {frames} animated frames after {warmUpFrames} warm-up frames");
        Print($"animated frame (update + draw list) median: {busy.Median:F1} µs   p99: {busy.P99:F1} µs   allocated: {busyBytes / (double)frames:F0} bytes/frame");
        Print($"settling (the hint's one show after {ProjectParameters.Current.findhint_duration:F0} s of quiet): {hintBytes} bytes in 300 frames");
        Print($"idle frame median: {idle.Median:F1} µs   p99: {idle.P99:F1} µs   allocated per idle frame: {idleBytes / (double)idleFrames:F1} bytes ({idleBytes} in {idleFrames} frames)");
        Print($"drag frame (a chip held over the board, merge probes) median: {drag.Median:F1} µs   p99: {drag.P99:F1} µs   allocated: {dragBytes / (double)idleFrames:F1} bytes/frame");
    }

    private static void StartHintsAndGlow(List<Chip> chips)
    {
        var session = SessionAssistant.main!;
        for (var i = 0; i < chips.Count; i++)
        {
            // Each chip is aimed at the next one in the list, and the last wraps round to the
            // first: of 81 chips, index 80 gets partner 0.
            var partner = chips[(i + 1) % chips.Count];
            chips[i].Flashing(session.eventCount, partner.SceneObject.Position);
            chips[i].SetProducerFx(chips[i].dataType, true);
            chips[i].UpdateProductionAnim();
        }
    }

    /// <summary>Sends a chip back to the bonus button and flies it home; on landing it flies again while the run lasts.</summary>
    private static void FlyIn(Chip chip)
    {
        if (!_flying || chip.IsDestroyed)
        {
            return;
        }

        // The position must be set before MoveToParent, so that the flight home begins at the
        // bonus button.
        chip.SceneObject.Position = BoardBenchScene.FlyInStart;
        chip.MoveToParent(true, false, () => FlyIn(chip));
    }

    /// <summary>Presses the centre chip and circles it over the board, a frame a step.</summary>
    private static ((double Median, double P99) Stats, long Bytes) MeasureDrag(BoardBenchScene scene, int frames)
    {
        var view = GameAreaCamera.main!.targetCamera!.View;
        var input = scene.World.Input;
        // World zero is the board's centre here, converted because the pointer is set in canvas
        // coordinates.
        var centre = view.WorldToCanvas(System.Numerics.Vector2.Zero);
        input.SetPointer(centre, held: true);
        // One frame with the pointer held still, so the press is handled before the movement
        // begins and stays out of the measurement.
        scene.Frame();
        var step = 0;
        var result = Measure(scene, frames, () =>
        {
            // At 0.05 radians a frame, a full turn takes about 126 frames, so 1,200 frames make
            // roughly nine and a half circles, 2.5 world units from the centre.
            var angle = step++ * 0.05f;
            var radius = view.PixelsPerUnit * 2.5f;
            input.SetPointer(centre + (new System.Numerics.Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius), held: true);
        });
        // Checked while the pointer is still held. Without a drag in progress the figures would
        // describe ordinary idle frames, so the run stops instead of printing them.
        if (ControlAssistant.main is not { bMouseMove: true })
        {
            throw new InvalidOperationException("the pressed chip was not being dragged");
        }

        input.SetPointer(centre, held: false);
        scene.Frame();
        return result;
    }

    /// <summary>
    /// Needs at least one frame, because the median is read from the sorted array. The beforeFrame
    /// work is left out of the times but counted in the bytes.
    /// </summary>
    private static ((double Median, double P99) Stats, long Bytes) Measure(BoardBenchScene scene, int frames, Action? beforeFrame = null)
    {
        // Allocated before the counter is read, so the array itself isn't part of the result. The
        // counter covers this thread only.
        var ticks = new long[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            beforeFrame?.Invoke();
            var start = Stopwatch.GetTimestamp();
            scene.Frame();
            ticks[i] = Stopwatch.GetTimestamp() - start;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(ticks);
        // Both figures are read by index from the sorted times: 3,000 frames give index 1500 for
        // the median and 2970 for p99.
        return ((Microseconds(ticks[frames / 2]), Microseconds(ticks[Math.Min(frames - 1, (int)(frames * 0.99))])), bytes);
    }

    /// <summary>
    /// The double factor keeps fractions: at 10,000,000 ticks a second, 25 ticks become 2.5 µs.
    /// </summary>
    private static double Microseconds(long ticks) => ticks * 1_000_000.0 / Stopwatch.Frequency;

#pragma warning disable RS0030 // The bench is a terminal tool: its results belong on the terminal, not in the game log.
    /// <summary>
    /// Taking a FormattableString delays the formatting until here, so decimals print with a point
    /// whatever the machine's culture.
    /// </summary>
    private static void Print(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));
#pragma warning restore RS0030
}
