using Euchre.Engine;
using Euchre.Engine.Animation;
using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;
using SkiaSharp;

namespace Euchre.Tests.Engine;

/// <summary>When a window that sleeps while no frame has work wakes, and what the frame that wakes it covers.</summary>
public sealed class WakingTests : Sandbox
{
    private readonly Box box;

    public WakingTests() => box = new Box(Color.White).Sized(200);

    [Theory]
    [InlineData("delay")]
    [InlineData("wait")]
    [InlineData("delay in a sequence")]
    public void ADelayedStartAfterAStillMomentIsDrawnWithinAFrameOfItsTime(string kind)
    {
        Runtime.Scene.Add(new Looker());
        Runtime.Scene.Add(box);
        Rest(2.02);

        var fade = box.FadeTo(0, 0.3f);
        _ = kind switch
        {
            "delay" => fade.Delayed(1.25f),
            "wait" => Tweens.Sequence().Wait(1.25f).Append(fade),
            _ => Tweens.Sequence().Append(fade.Delayed(1.25f)),
        };
        var (start, first) = (Host.RealTime, (At: 0.0, Alpha: 1f));
        Stepped += () => first = first.Alpha < 1 ? first : (Host.RealTime - start, box.Alpha);
        Rest(2);

        // The first frame of the fade shows it at its start, so the first change is drawn a frame after.
        Assert.InRange(first.At, 1.25, 1.25 + FrameSeconds + 1e-3);
        Assert.InRange(first.Alpha, 0.85f, 0.99f);
    }

    [Theory]
    [InlineData("in sight", 100, 130)]
    [InlineData("under a page", 0, 0)]
    [InlineData("in a folded panel", 0, 0)]
    [InlineData("under a card", 15, 25)]
    public void WhatChangesInEveryFramePlaysWhileItMayBeSeen(string place, int fewest, int most)
    {
        var sparks = new ParticleEmitter((Sprite?)null) { Rate = 30, Lifetime = (0.5f, 1), Speed = (50, 100) };
        var glowing = new Box(Color.White).Sized(100).At(400, 0);
        var panel = new Node { sparks.Sized(100), glowing }.Scaled(place == "in a folded panel" ? 0 : 1);
        Runtime.Scene.Add(panel);
        Runtime.Scene.Add(place switch
        {
            "under a page" => new Box(Color.Black).Stretched(),
            "under a card" => new Box(Color.Black).Sized(1000),
            _ => new Node(),
        });
        sparks.Play();
        glowing.FadeTo(0.5f, 1).Loops(Tween.Endless, LoopType.Yoyo);
        Rest(1);

        Assert.InRange(Rest(2), fewest, most);
    }

    [Fact]
    public void InputAfterARestStartsFromThePresent()
    {
        Runtime.Scene.Add(box);
        Rest(1.5);
        Wake(() => box.MoveXTo(400, 0.4f));

        Assert.InRange(box.X, 1, 400 * 0.1f);
        Rest(0.5);
        Assert.Equal(400, box.X);
    }

    [Fact]
    public void AClipThatGoesAwayUncoversWhatItCut()
    {
        // The clip cuts only the corners, so the box inside it reaches just as far without it.
        var clipped = new Node { new Box(Color.White).Stretched() }.Sized(200);
        clipped.ClipRadius = 50;
        Runtime.Scene.Add(clipped);
        var viewport = SKRect.Create(108, 192);
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        Step();
        Runtime.DrawChanges(surface.Canvas, viewport, isBlank: true);

        clipped.ClipRadius = null;
        Step();
        var drawn = Runtime.DrawChanges(surface.Canvas, viewport);

        Assert.True(drawn.Width >= 20 && drawn.Height >= 20, $"Drew only {drawn}.");
    }

    /// <summary>A view that does not know when it next has work, so it looks in every frame.</summary>
    private sealed class Looker : Node, IUpdatable
    {
        public void OnUpdate()
        {
        }
    }
}
