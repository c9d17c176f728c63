using BenchmarkDotNet.Attributes;

namespace Dovelane.Bench;

/// <summary>The cost and allocation of one engine frame of <see cref="BenchScene"/>.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private BenchScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new BenchScene();

        // Let every list reach its working size, as a running game's have.
        for (var i = 0; i < 120; i++)
        {
            _scene.Frame();
        }
    }

    [Benchmark]
    public void Frame() => _scene.Frame();
}
