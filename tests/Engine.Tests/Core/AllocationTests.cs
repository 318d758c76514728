/*
 * Guards the frame loop against garbage: after a warm-up, 300 frames over 500 moving objects plus
 * one ticker must allocate zero bytes. The nested behaviours put load on fixed, normal and late
 * updates, a repeating call and a coroutine. Their counters then prove that the measured frames
 * did real work.
 */
using System.Collections;
using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Core;

public sealed class AllocationTests
{
    sealed class Drift : MonoBehaviour
    {
        public override void Update() => transform.localPosition += new Vector3(0, 0, Time.deltaTime);
    }

    sealed class Spin : MonoBehaviour
    {
        public override void FixedUpdate() => transform.Rotate(new Vector3(0, 30f * Time.deltaTime, 0));
    }

    sealed class Follow : MonoBehaviour
    {
        public Vector3 seen;
        public override void LateUpdate() => seen = transform.position + transform.forward;
    }

    sealed class Ticker : MonoBehaviour
    {
        public int ticks, frames;
        public override void Start()
        {
            InvokeRepeating(nameof(Tick), 0.1f, 0.1f);
            StartCoroutine(EveryFrame());
        }
        void Tick() => ticks++;
        IEnumerator EveryFrame()
        {
            while (true) { frames++; yield return null; }
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        World.Reset();
        var root = new GameObject("track");
        for (int i = 0; i < 500; i++)
        {
            var go = new GameObject("piece", root.transform);
            go.transform.localPosition = new Vector3(i % 3, 0, i);
            go.AddComponent<Drift>();
            go.AddComponent<Spin>();
            go.AddComponent<Follow>();
        }
        var ticker = new GameObject("ticker").AddComponent<Ticker>();

        // One second of warm-up lets Start run and schedule the ticker's call and coroutine, so
        // those one-time costs stay out of the measurement.
        for (int i = 0; i < 60; i++) World.Frame(1f / 60f);
        int ticksBefore = ticker.ticks, framesBefore = ticker.frames;

        // The counter covers the current thread only, so allocations made on another thread would
        // go unnoticed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) World.Frame(1f / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The work really ran: the sequence and the repeating call kept going.
        Assert.Equal(300, ticker.frames - framesBefore);
        // 300 frames at 1/60 s are 5 s, or 50 ticks of 0.1 s; one either way absorbs rounding at
        // the window's edges.
        Assert.InRange(ticker.ticks - ticksBefore, 49, 51);
        Assert.Equal(0L, allocated);
    }
}
