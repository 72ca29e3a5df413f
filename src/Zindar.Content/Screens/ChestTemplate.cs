/*
 * Builds the screen that shows a chest opening and the power-up props above it. A single clip
 * drives the chest: Pose evaluates the curves at the clip's time and sets the whole pose from that
 * alone, while the clip's events start the sparks and tell the chest control that it has opened
 * and that it has finished. The curves and events share the times LandsAt, OpensAt and EndsAt, so
 * the phases stay in step when one of these is changed. The props are separate from the clip, and
 * TwoFaced corrects each one's width as it turns.
 */
namespace Zindar.Content;

/// <summary>The chest drops in, rattles and springs open.</summary>
static class ChestTemplate
{
    const string Atlas = "Chest";
    /// <summary>
    /// Seconds from the start of the clip. They must stay in this order, with room between the
    /// first two for the curve keys set at offsets from them.
    /// </summary>
    const float LandsAt = 0.35f, OpensAt = 1.05f, EndsAt = 1.7f;

    /// <summary>Layout units to one unit of the prop's rise.</summary>
    const float PropRise = 560;

    /// <summary>
    /// Undoes the PropRise scale of the group around the props, so a picture shows at 560 × 1.2 /
    /// 560 = 1.2 times its own size.
    /// </summary>
    const float PropScale = 1.2f / PropRise;

    const float RattleDegrees = 6, RattlesPerSecond = 7;

    static readonly Curve Drop = new(new(0, 520), new(LandsAt, 0, Ease.InQuad));

    /// <summary>Above 1 the chest is flattened, and as much wider.</summary>
    static readonly Curve Squash = new(
        new(0, 0.9f), new(LandsAt, 0.9f), new(LandsAt + 0.07f, 1.16f), new(LandsAt + 0.2f, 1),
        new(OpensAt - 0.02f, 1.12f, Ease.InQuad), new(OpensAt + 0.06f, 0.88f), new(OpensAt + 0.35f, 1, Ease.OutBack));

    /// <summary>
    /// Full size is reached at 0.35 × 0.7 = 0.245 seconds, before the chest lands.
    /// </summary>
    static readonly Curve Growth = new(new(0, 0), new(LandsAt * 0.7f, 1, Ease.OutCubic));
    /// <summary>
    /// The strength of the shaking, from 0 to 1. It is back at 0 by OpensAt, so the chest stands
    /// straight when the lids are swapped, wherever the sine then is in its swing.
    /// </summary>
    static readonly Curve Rattle = new(new(0, 0), new(LandsAt + 0.2f, 0), new(OpensAt - 0.1f, 1), new(OpensAt, 0));
    static readonly Curve Light = new(new(0, 0), new(OpensAt, 0), new(OpensAt + 0.35f, 1, Ease.OutCubic));

    public static SceneObject Build() => Ui.Screen<TovelOpenChestView>(view =>
    {
        // Assigned first, because the layout below puts these same objects into a group.
        view.Props = [Prop("DoubleTower"), Prop("Shield"), Prop("Sprint")];
        return
        [
            view.bg = Ui.Veil(0).Blocking(),
            Ui.Glow(2400, Palette.Plain.WithAlpha(0.55f)).At(0, 100).FadingIn(),
            view.Control = Chest().At(0, -380).Hidden(),
            Ui.Group(view.Props).At(0, -60).Scaled(PropRise),
            Ui.Banner("LEVEL CLEARED", 130).Top(260).PoppingIn(),
            view.text = Ui.Text("This power-up waits on your next road!", 56).Within(1100).At(0, -530).PoppingIn().Hidden(),
            view.Continuebtn = Ui.MainButton("CONTINUE", 600, 180).Bottom(320).PoppingIn().Hidden()
                .Set(button => (button.Interactable, button.Label().Alpha) = (false, 0)),
        ];
    });

    /// <summary>Its origin is the middle of its foot.</summary>
    static ChestAnimationEventControl Chest() => Ui.Widget<ChestAnimationEventControl>(0, 0, chest =>
    {
        // Kept outside the body, so that the squash and the rattle leave it alone.
        var light = Ui.Group(
            Ui.Rays(2800, Palette.Pink.WithAlpha(0.2f)),
            Ui.Glow(1500, Palette.Accent.WithAlpha(0.4f)),
            Ui.Glow(700, Palette.Gold.WithAlpha(0.7f)),
            Ui.Twinkles(800, 800)).At(0, 820);
        // Both lids exist from the start, and Pose shows one or the other. The open one is listed
        // behind the body and the closed one in front of it.
        var (openLid, lid) = (Ui.Picture(Atlas, "LidOpen").At(0, 424), Ui.Picture(Atlas, "Lid").At(0, 400));
        var body = Ui.Group(openLid, Ui.Picture(Atlas, "Body").At(0, 150), lid).Transform;
        var sparks = Ui.Sparks(count: 36, speed: 2000).At(0, 320);

        var opening = new AnimationClip("Open", EndsAt, Pose)
        {
            Events = [(OpensAt, sparks.Play), (OpensAt, chest.DidOpenChest), (EndsAt, chest.EndAnimation)],
        };
        chest.SceneObject.Add(new Animator { Clips = [opening] });
        return [light, body, sparks];

        // Keeps nothing between calls, so the pose is right for any time, even when frames are
        // skipped.
        void Pose(float time)
        {
            var squash = Squash.Evaluate(time);
            body.LocalPosition = new Vector3(0, Drop.Evaluate(time), 0);
            // Height is the inverse of width, which keeps the area: at 1.16 wide the chest is 1 /
            // 1.16 = 0.86 high.
            body.LocalScale = new Vector3(squash, 1 / squash, 1) * Growth.Evaluate(time);
            body.Turned(RattleDegrees * Rattle.Evaluate(time) * MathF.Sin(MathF.Tau * RattlesPerSecond * time));
            // The two tests are exact opposites, so there is never a moment with both lids or with
            // none.
            lid.SceneObject.SetActive(time < OpensAt);
            openLid.SceneObject.SetActive(time >= OpensAt);
            light.Scaled(Light.Evaluate(time));
        }
    });

    static SceneObject Prop(string name) =>
        Ui.Group(Ui.Picture(Atlas, name).Scaled(PropScale).Set(face => face.SceneObject.Add<TwoFaced>())).Named(name).Hidden();

    /// <summary>Shows a turning picture the right way round from behind too, and edge-on only for an instant.</summary>
    sealed class TwoFaced : Component
    {
        /// <summary>
        /// Works from the parent's turn, so it waits for LateUpdate, when the frame's ordinary
        /// updates are done.
        /// </summary>
        protected override void LateUpdate()
        {
            var facing = Transform.Parent!.Forward.Z;
            // Widening by the power -0.7 leaves a visible width of about facing to the power 0.3:
            // at 0.5 the picture still looks 0.81 wide. The floor of 0.02 keeps the scale finite
            // when edge-on, at about 15.5.
            var widening = MathF.Pow(Math.Max(Math.Abs(facing), 0.02f), -0.7f);
            // A negative facing mirrors the picture, which cancels the mirroring seen from behind.
            Transform.LocalScale = Transform.LocalScale with { X = float.CopySign(PropScale * widening, facing) };
        }
    }
}
