/*
 * Tests two on-screen messages: the banner for each hundred coins and the label for kills in quick
 * succession. The constructor builds both and gives each text object a ShowRecorder, which adds
 * the current text to a list whenever the object is switched on. Tests feed totals through
 * CoinAmount or kills through EnemyDead, step time with Run, and compare the lists, so a message
 * shown twice appears twice.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.Pickups;

/// <summary>The coin banner and the kill streak label on a bare canvas, with a record of what each showed.</summary>
public sealed class FeedbackTests : RuntimeTest
{
    private readonly CoinAmountAnim banner;
    private readonly HitStrike streak;
    private readonly List<string> bannersShown = new();
    private readonly List<string> labelsShown = new();

    public FeedbackTests()
    {
        UISystem.For(Runtime);
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.GameObject.AddComponent<Canvas>();
        banner = canvas.GameObject.AddComponent<CoinAmountAnim>();
        banner.coinGO = Shown("Banner", canvas, bannersShown, out banner.coinTxt);
        streak = new GameObject("HitStrike").AddComponent<HitStrike>();
        streak.hitGO = Shown("Label", canvas, labelsShown, out streak.hitTxt);
        streak.hitRect = streak.hitGO.GetComponent<RectTransform>();
        Runtime.Step(Frame);
    }

    /// <summary>A label object that notes its text each time it is switched on.</summary>
    private static GameObject Shown(string name, RectTransform parent, List<string> record, out Text? text)
    {
        RectTransform rect = RectTransform.Create(name, parent);
        text = rect.GameObject.AddComponent<Text>();
        // Record is assigned after AddComponent, so an OnEnable that runs during the add writes to
        // the field's own empty list and not to the test's.
        rect.GameObject.AddComponent<ShowRecorder>().Record = record;
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    private sealed class ShowRecorder : Behaviour
    {
        public List<string> Record = new();

        /// <summary>
        /// Reads the text at the moment of switching on, so the components must set it before they
        /// activate the object.
        /// </summary>
        protected override void OnEnable() => Record.Add(GetComponent<Text>()!.Content);
    }

    private void Run(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            Runtime.Step(Frame);
        }
    }

    [Theory]
    [InlineData(new[] { 95, 105, 210 }, new[] { "Go 100!", "Go 200!" })]
    // One milestone a call: the jump to 305 shows 100, the next call 200.
    [InlineData(new[] { 95, 305, 310 }, new[] { "Go 100!", "Go 200!" })]
    [InlineData(new[] { 100, 100, 100 }, new[] { "Go 100!" })]
    [InlineData(new[] { 99 }, new string[0])]
    public void The_banner_shows_each_hundred_passed_one_a_call(int[] totals, string[] expected)
    {
        foreach (int total in totals)
        {
            banner.CoinAmount(total);
            // Longer than the banner's 1.5 s, so it is off again before the next total; a banner
            // still on would not trigger OnEnable and would go unrecorded.
            Run(2f);
        }

        Assert.Equal(expected, bannersShown);
    }

    [Fact]
    public void The_banner_stops_after_1000_and_hides_1_5_s_after_each_showing()
    {
        for (int total = 100; total <= 1500; total += 100)
        {
            banner.CoinAmount(total);
            Assert.True(banner.coinGO!.ActiveSelf || total > 1000, $"no banner at {total}");
            // Checks 1.4 s and then 1.6 s after the call, on either side of the banner's end.
            Run(CoinAmountAnim.BannerTime - 0.1f);
            Assert.Equal(total <= 1000, banner.coinGO.ActiveSelf);
            Run(0.2f);
            Assert.False(banner.coinGO.ActiveSelf);
        }

        Assert.Equal(Enumerable.Range(1, 10).Select(i => $"Go {i * 100}!"), bannersShown);
        Assert.Equal(10, banner.targetIndex);
    }

    [Theory]
    [InlineData(SystemLanguage.Spanish, "Go 100!", "3 Hit!")]
    [InlineData(SystemLanguage.English, "Go 100!", "3 Hit!")]
    [InlineData(SystemLanguage.ChineseTraditional, "去 100!", "3 击!")]
    public void Only_Chinese_reads_differently(SystemLanguage language, string bannerText, string labelText)
    {
        // Set after the constructor has built and stepped both components, so the language has to
        // be read later than that.
        Runtime.Input.SystemLanguage = language;

        banner.CoinAmount(100);
        for (int kill = 0; kill < 3; kill++)
        {
            streak.EnemyDead();
        }

        Assert.Equal(bannerText, bannersShown.Single());
        Assert.Equal(labelText, labelsShown.Single());
    }

    [Theory]
    // kill times; labels shown; the streak and whether the label is up 0.1 s after the last kill
    [InlineData(new[] { 0f, 1f, 2f, 4.5f }, new[] { "3 Hit!", "4 Hit!" }, 4, true)]
    [InlineData(new[] { 0f, 1f, 2f, 4.5f, 7.6f }, new[] { "3 Hit!", "4 Hit!" }, 1, false)]
    // Two kills, then 3 s: the streak is over and the next kill counts from 1 again.
    [InlineData(new[] { 0f, 1f, 4.1f, 5f }, new string[0], 2, false)]
    [InlineData(new[] { 0f, 2.9f, 5.7f }, new[] { "3 Hit!" }, 3, true)]
    public void From_the_third_kill_less_than_3_s_apart_the_label_shows_the_streak(float[] killsAt, string[] labels, int streakAtEnd, bool upAtEnd)
    {
        float now = 0f;
        foreach (float at in killsAt)
        {
            // Each gap counts from the kill before: 4.5 to 7.6 is 3.1 s and starts over at 1,
            // while 0, 2.9 and 5.7 have gaps of 2.9 and 2.8 s and reach 3.
            Run(at - now);
            now = at;
            streak.EnemyDead();
        }
        Run(0.1f);

        // A fourth kill adds "4 Hit!" though the label is still up 2.5 s after the third, so the
        // label is switched off and on again for it.
        Assert.Equal(labels, labelsShown);
        Assert.Equal(streakAtEnd, streak.hitStrike);
        Assert.Equal(upAtEnd, streak.hitGO!.ActiveSelf);
    }

    [Fact]
    public void The_streak_ends_3_s_after_the_last_kill_and_the_label_tilts_within_its_range()
    {
        for (int kill = 0; kill < 3; kill++)
        {
            streak.EnemyDead();
        }
        RectTransform rect = streak.hitRect!;
        float tilt = rect.Transform.LocalEulerAngles.Z;
        // Euler angles may come as 0 to 360, so 325 is turned into -35 before the range check.
        tilt = tilt > 180f ? tilt - 360f : tilt;
        Assert.InRange(tilt, -45f, -26f);
        Assert.InRange(rect.AnchoredPosition.X, 258f, 345f);
        Assert.InRange(rect.AnchoredPosition.Y, 80f, 160f);

        Run(2.9f);
        Assert.True(streak.hitGO!.ActiveSelf);
        Run(0.2f);

        Assert.False(streak.hitGO.ActiveSelf);
        Assert.Equal((0, false), (streak.hitStrike, streak.startResetTimer));
    }
}
