using System.Text.Json.Serialization;

namespace Tidelark.Sprint;

/// <summary>The figures --bench prints (the field names are a contract for scripts reading them).</summary>
sealed record BenchResult(
    [property: JsonPropertyName("frames")] int Frames,
    [property: JsonPropertyName("p50Ms")] double P50Ms,
    [property: JsonPropertyName("p95Ms")] double P95Ms,
    [property: JsonPropertyName("p99Ms")] double P99Ms,
    [property: JsonPropertyName("logicMs")] double LogicMs,
    [property: JsonPropertyName("drawMs")] double DrawMs,
    [property: JsonPropertyName("drawCalls")] int DrawCalls,
    [property: JsonPropertyName("allocBytesPerFrame")] double AllocBytesPerFrame,
    [property: JsonPropertyName("rawDrawMs")] double RawDrawMs)
{
    /// <summary>Triangles the world pass drew per frame, on average.</summary>
    [JsonPropertyName("triangles")] public int Triangles { get; init; }

    /// <summary>
    /// Processor time per frame over all the process's threads (with a software rasteriser,
    /// its workers too), on average: steadier than frame times on a busy machine.
    /// </summary>
    [JsonPropertyName("cpuMsPerFrame")] public double CpuMsPerFrame { get; init; }

    /// <summary>Mean milliseconds of the UI overlay and of the buffer swap.</summary>
    [JsonPropertyName("overlayMs")] public double OverlayMs { get; init; }
    [JsonPropertyName("swapMs")] public double SwapMs { get; init; }

    public static BenchResult From(double[] frame, double[] logic, double[] draw, double[] raw, int[] calls, double allocPerFrame)
    {
        var sorted = (double[])frame.Clone();
        Array.Sort(sorted);
        return new BenchResult(
            frame.Length,
            Round(Percentile(sorted, 0.50)), Round(Percentile(sorted, 0.95)), Round(Percentile(sorted, 0.99)),
            Round(Mean(logic)), Round(Mean(draw)),
            calls.Length == 0 ? 0 : (int)Math.Round(calls.Average()),
            Math.Round(allocPerFrame, 1),
            Round(Mean(raw)));
    }

    static double Percentile(double[] sorted, double p)
    {
        if (sorted.Length == 0) return 0;
        double idx = p * (sorted.Length - 1);
        int lo = (int)Math.Floor(idx), hi = (int)Math.Ceiling(idx);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (idx - lo);
    }

    public static double Mean(double[] v) => v.Length == 0 ? 0 : v.Average();
    public static double Round(double v) => Math.Round(v, 3);
}

[JsonSerializable(typeof(BenchResult))]
partial class BenchJson : JsonSerializerContext { }
