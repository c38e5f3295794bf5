using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;
using Brushville.Game.Tests.Services;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.Slots;

/// <summary>
/// The slot machine built with its builder on a headless 540 × 960 window, over a gems counter, with the catalogue,
/// the sound player and the services started (advertisements loading at once with the given fill). Every frame's
/// sounds are kept with the real time they were played at. A fresh game (<see cref="GameHarness"/>) underneath.
/// </summary>
sealed class SlotsScene : GameHarness
{
    /// <summary>Real seconds per frame: a binary fraction, so that waits add up exactly.</summary>
    public const float Frame = 1f / 128f;

    public readonly CharacterInfoController catalogue;
    public readonly ItemAmountController counter;
    public readonly Text counterLabel;
    public readonly UISlots slots;
    public readonly List<(float time, string clip)> sounds = new();
    public int closes;

    /// <param name="fill">The advertisements' fill: "always", "never" or a percentage.</param>
    /// <param name="configure">Changes to the remote configuration, made before the machine is built.</param>
    /// <param name="adLoadSeconds">Real seconds an advertisement takes to load, from the start and after each one shown.</param>
    public SlotsScene(string fill = "always", Action<VarnelGameConfig>? configure = null, float adLoadSeconds = 0f) : base(step: Frame)
    {
        ServicesTestScope.ConsentUnanswered();
        StartServices(AdsMember(fill, adLoadSeconds, "true"));
        configure?.Invoke(Varnel.gameConfig);

        SoundSingleton.Create(SoundLibrary.All);
        new GameObject("Services").AddComponent<VarnelTicker>();
        catalogue = new GameObject("CharacterInfoController").AddComponent<CharacterInfoController>();
        var canvas = UIFactory.CreateCanvas("Canvas");
        counterLabel = UIFactory.CreateText("Gems", canvas.transform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -80f),
            new Vector2(400f, 100f), "0", 72f, Color.FromHex("#3B2A7A"));
        counter = counterLabel.gameObject.AddComponent<ItemAmountController>();
        counter._amount_label = counterLabel;
        slots = SlotsScreenBuilder.Build(canvas.transform, counter);
        slots.onClosed += () => closes++;
        Step();
    }

    public GameObject Find(string path) => slots.transform.Find(path)?.gameObject ?? throw new Xunit.Sdk.XunitException($"no {path}");

    public Button SpinButton => slots._spinBtn!.gameObject.GetComponent<Button>()!;

    public Button NoThanks => Find("BG/NoThanks").GetComponent<Button>()!;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            foreach (var played in AudioSystem.Played) sounds.Add((Time.unscaledTime, played.clip));
            AudioSystem.Reset();
        }
    }

    public void RunSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Steps until the condition holds; fails when it does not within <paramref name="seconds"/>.</summary>
    public void RunUntil(Func<bool> condition, float seconds, string what)
    {
        for (int i = 0; i < seconds / Frame && !condition(); i++) Step();
        Assert.True(condition(), $"{what} did not happen within {seconds} s");
    }

    /// <summary>Opens a visit and lets the machine grow in until the spin button can be pressed.</summary>
    public void OpenAndSettle()
    {
        slots.Open();
        RunSeconds(1f);
    }

    /// <summary>A real click (press, then release a frame later) on the middle of an element.</summary>
    public void Click(GameObject element)
    {
        Assert.True(element.GetComponent<RectTransform>()!.TryGetScreenBounds(out var bounds), $"{element.name} is not on screen");
        host.Press(bounds.center);
        Step();
        host.Release(bounds.center);
        Step();
    }

    /// <summary>Clicks the spin button and waits until this spin's prize is paid.</summary>
    public void SpinToResult()
    {
        int spins = slots._spinCount;
        Click(slots._spinBtn!.gameObject);
        RunUntil(() => slots._spinCount > spins && slots._winner is { } w && w.IsClaimed(), 8f, "the spin's result");
    }

    /// <summary>Finishes the advertisement on screen: its countdown runs out in real time, then it is closed.</summary>
    public void WatchAd()
    {
        Assert.True(Varnel.IsShowingAd);
        RunSeconds(CurrentAd.RewardedSeconds + Frame);
        Varnel.CloseAd();
        Step();
    }

    public int Count(string clip) => sounds.Count(s => s.clip == clip);

    public SlotReward CellWithWinner(int number) => slots._rewards.Single(c => c.GetRewardIndex() + 1 == number);

}
