/*
 * Drives the videoplay component by hand in an otherwise empty level. Build wires its clips,
 * objects and music, then a test activates its object and either calls PlayVideo, which plays in
 * place, or lets it wake without that call, which loads the video scene. The loaded list, filled
 * from the constructor on, tells the two paths apart.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

public sealed class StoryVideoTests : RuntimeTest
{
    private readonly List<string> loaded = new();

    public StoryVideoTests()
    {
        RegisterScene("Level", () => { });
        RegisterScene(SceneList.VideoLvl5After, () => { });
        // Subscribed before the load, so "Level" is the first entry in loaded; the PlayVideo test
        // passes over it with Skip(1).
        Runtime.Scenes.SceneLoaded += scene => loaded.Add(scene.Name);
        LoadScene("Level");
    }

    private static VideoClip Clip(string name) => new VideoClip(name, 200f).AddTitle(0f, 200f, new VideoCaption("es", "en", "zh"));

    /// <summary>The video's object with its player, three objects to hide, the end button and image, and music playing.</summary>
    private videoplay Build(bool active, out GameObject[] hidden, out AudioSource music)
    {
        var go = new GameObject("Video");
        // Comes before AddComponent: with the object inactive, the component does not wake until a
        // test activates it, by which time the fields below are set.
        go.SetActive(active);
        videoplay video = go.AddComponent<videoplay>();
        video.VideoPlayer = new GameObject("Player").AddComponent<VideoPlayer>();
        video.VideoPlayer.PlayOnAwake = false;
        video.VidEsp = Clip("Spanish cut");
        video.VidEng = Clip("English cut");
        hidden = Enumerable.Range(1, 3).Select(i => new GameObject("Hidden" + i)).ToArray();
        video.Ocultar = hidden;
        video.Boton = new GameObject("Boton");
        video.Boton.SetActive(false);
        video.Imagen = new GameObject("Imagen").AddComponent<Image>();
        video.Imagen.Enabled = false;
        music = new GameObject("Music").AddComponent<AudioSource>();
        music.Clip = AudioClip.FromPcm("tune", new short[4800]);
        // Looping keeps the short tune from ending by itself, so music that has stopped was
        // stopped by the component.
        music.Loop = true;
        music.Play();
        video.Musica = music;
        video.shinascript = new GameObject("Hud").AddComponent<InGameCanvasController>();
        return video;
    }

    [Theory]
    [InlineData("Spanish", "Spanish cut")]
    [InlineData("English", "English cut")]
    [InlineData("", "English cut")]
    public void PlayVideo_hides_all_three_objects_stops_the_music_and_111_seconds_later_pauses_with_the_button_shown(string idioma, string clip)
    {
        videoplay video = Build(active: false, out GameObject[] hidden, out AudioSource music);
        video.idioma = idioma;
        video.GameObject.SetActive(true);
        video.PlayVideo();
        var host = new HeadlessHost(Runtime, Frame);
        host.RunFrames(2);

        Assert.All(hidden, h => Assert.False(h.ActiveSelf));
        Assert.False(music.IsPlaying);
        Assert.True(video.VideoPlayer!.IsPlaying);
        Assert.Equal(clip, video.VideoPlayer.Clip!.Name);
        Assert.Empty(loaded.Skip(1));

        // Two frames and 110.8 s fall just short of 111 s, and 0.3 s more passes it. The clip
        // lasts 200 s, so its own end cannot cause the pause.
        host.RunSeconds(110.8f);
        Assert.False(video.Boton!.ActiveSelf);
        host.RunSeconds(0.3f);
        Assert.True(video.VideoPlayer.IsPaused);
        Assert.True(video.Boton.ActiveSelf);
        Assert.True(video.Imagen!.Enabled);
    }

    [Fact]
    public void Woken_in_a_level_without_a_play_it_switches_to_the_video_scene_through_the_HUD()
    {
        videoplay video = Build(active: false, out _, out _);
        video.GameObject.SetActive(true);
        Runtime.Step(Frame);
        Runtime.Step(Frame);

        Assert.Equal(new[] { "Level", SceneList.VideoLvl5After }, loaded);
    }
}
