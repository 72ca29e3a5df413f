/*
 * Runs animation tables from a CSV file against a logo object and checks what is played and what
 * is written back. Translator writes the table into the package before it adds the component,
 * which reads it once the host steps; the tests then play, edit or replay the clips. Playing also
 * saves the clips, except when the table could not be read in full.
 */
namespace Zindar.Tests.Framework;

public class AnimationTableTests
{
    const string Heading = "name,type,end_value,start_time,duration,repeat_times,ease\n名称,动画类型,目标值,开始时间,时长,重复次数,曲线\n";

    static string Table => File.ReadAllText(Resources.FileOf("Intro.csv")).ReplaceLineEndings("\n");

    [Fact]
    public void The_demo_plays_each_kind_of_clip_after_five_seconds() => Play.Engine(static host =>
    {
        var translator = Translator(host, Heading + """
            logo,Move,0/2/9,0,1,0,InQuad
            logo,Scale,2,0,1,0,Linear
            logo,Rotation,0/0/90,0,1,0,Linear
            logo,Fade,0.25,1,1,0,Linear
            nobody,Move,1,0,1,0,Linear
            """);
        var logo = translator.Transform;
        logo.LocalPosition = Vector3.One;
        logo.SceneObject.Add(new GameAnimationDemo { animationThanslator = translator });

        // The demo's five seconds leave half of the one-second clips: InQuad gives 0.25, so Y is 1
        // + 2 x 0.25 = 1.5. The fade starts later, so its CanvasGroup does not exist yet.
        host.Pass(5.5);
        Assert.Equal(1.5, logo.LocalPosition.Y, 0.1);
        Assert.Null(logo.SceneObject.Get<CanvasGroup>());

        host.Pass(2);
        Assert.Equal((new Vector3(1, 3, 1), new Vector3(2, 0, 0)), (logo.LocalPosition, logo.LocalScale));
        Assert.Equal(1, Vector3.Transform(Vector3.UnitX, logo.LocalRotation).Y, 0.001);
        Assert.Equal(0.25f, logo.SceneObject.Get<CanvasGroup>()!.Alpha);
    });

    [Fact]
    public void Playing_again_drops_waiting_clips_and_writes_the_edited_table() => Play.Engine(static host =>
    {
        var translator = Translator(host, "start_time,end_value,name,note\ncaptions\n1,3,logo,ignored");
        host.Step();
        translator.PlayAnimation();
        host.Pass(0.9);
        translator.mAnimationClipsList[0].duration = 0.5f;
        // The first play's clip waits until 1 second and is dropped here at 0.9; moves are
        // relative, so playing both would give X = 6, not 3.
        translator.PlayAnimation();
        host.Pass(3);

        Assert.Equal(3, translator.Transform.LocalPosition.X);
        Assert.Equal(Heading + "logo,Move,3,1,0.5,0,Unset\n", Table);
        translator.ReadAnimationFromDescFile();
        Assert.Equal(0.5f, Assert.Single(translator.mAnimationClipsList).duration);
    });

    [Theory]
    [InlineData("logo,Wobble,1,0,1,0,Linear")]
    [InlineData("logo,Move,1,soon,1,0,Linear")]
    public void A_table_that_was_half_read_is_not_overwritten(string badRow) => Play.Engine(host =>
    {
        var original = Heading + "logo,Move,1,0,1,0,Linear\n" + badRow;
        var translator = Translator(host, original);

        Assert.Single(host.CatchFaults(() => host.Step()));
        // The good row before the bad one still plays, moving X by 1, but the file keeps its text,
        // so the unread row is not lost.
        translator.PlayAnimation();
        host.Pass(2);

        Assert.Equal((1, original), (translator.Transform.LocalPosition.X, Table));
    });

    static GameAnimationThanslator Translator(TestHost host, string table)
    {
        Package.Use(host);
        Package.Write("Intro.csv", table);
        var logo = RectTransform.NewObject("Logo");
        logo.Add(new GameAnimationObjectsIndicator { mAnimationObjectList = [new("logo", logo.Transform)] });
        return logo.Add(new GameAnimationThanslator { mResoucesFolderPath = App.AssetFolder + "/", mCSVDataPath = "Intro" });
    }
}
