using Korvessa.Desktop;

namespace Korvessa.Tests.Engine;

public sealed class HousekeeperTests
{
    private const float Step = 1f / 60;

    [Fact]
    public void Memory_is_given_back_once_for_each_screen_that_replaced_the_others_after_it_has_settled_and_in_a_frame_with_time_before_play()
    {
        using var stage = new Stage();
        var scenes = stage.Engine.Scenes;
        scenes.Catalog.Add("Machine", () => new Node());
        scenes.Catalog.Add("PopUp", () => new Node());
        var givenBack = 0;
        var housekeeper = new Housekeeper(scenes, () => givenBack++);

        // A pop-up leaves the screen under it, and its pause would fall in the middle of play.
        scenes.LoadOnTop("PopUp");
        Play(2, hasTime: true);
        Assert.Equal(0, givenBack);

        scenes.LoadSingle("Machine");
        Play(Housekeeper.Settling * 0.9f, hasTime: true);
        Assert.Equal(0, givenBack);
        Play((Housekeeper.LastChance - Housekeeper.Settling) / 2, hasTime: false);
        Assert.Equal(0, givenBack);
        Play(Step, hasTime: true);
        Assert.Equal(1, givenBack);
        Play(3, hasTime: true);
        Assert.Equal(1, givenBack);

        // A screen that found no frame to spare before play began is left alone, however quiet it is later.
        scenes.LoadSingle("Machine");
        Play(Housekeeper.LastChance + Step, hasTime: false);
        Play(3, hasTime: true);
        Assert.Equal(1, givenBack);

        // A frame held up as the screen comes up, by its loading or a slow driver, moves it on no further than any other.
        scenes.LoadSingle("Machine");
        stage.Run(1, Step);
        housekeeper.Step(Housekeeper.LastChance * 2, hasTime: false);
        Play(Housekeeper.Settling * 0.9f, hasTime: true);
        Assert.Equal(1, givenBack);
        Play(Housekeeper.Settling * 0.2f, hasTime: true);
        Assert.Equal(2, givenBack);

        void Play(float seconds, bool hasTime)
        {
            for (var played = 0f; played < seconds; played += Step)
            {
                stage.Run(1, Step);
                housekeeper.Step(Step, hasTime);
            }
        }
    }
}
