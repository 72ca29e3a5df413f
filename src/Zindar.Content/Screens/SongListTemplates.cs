/*
 * Builds the home screen, a list made from two templates: a top part with the current song and a
 * row for each song. The list is given builders rather than finished parts, and each builder fills
 * the fields of the widget that it makes. Record draws the disc for both, at different sizes.
 */
namespace Zindar.Content;

static class SongListTemplates
{
    const string Atlas = "MusicUI";
    const float RowWidth = 1152;
    const float RowHeight = 218;
    /// <summary>
    /// The label's part of the disc's size: about 213 on the top's record of 506, and about 67 on a
    /// row's of 160.
    /// </summary>
    const float LabelShare = 0.42f;

    static readonly Color[] LabelColors =
        [Palette.Cyan, Palette.Yellow, Palette.Red, Color.Hex(0x7CFFB2), Color.Hex(0xFF8AD8), Palette.Gold];

    /// <summary>
    /// The template names come from TovelHomeView's constants, so view and list can't drift apart.
    /// The video flow comes last to keep its toast in front of the list.
    /// </summary>
    public static SceneObject Screen() => Ui.Screen<TovelHomeView>(view =>
    [
        Ui.Ground(),
        view.m_List = Ui.List(0, 0, spacing: 26,
            new Template(TovelHomeView.TopTemplateName, Top), new Template(TovelHomeView.RowTemplateName, Row)).Stretched(),
        view.m_WatchVideoControl = VideoFlowTemplate.Make(where: "unlock_level"),
    ]);

    /// <summary>A gramophone record; its label is red until it is told a level.</summary>
    public static Image Record(float size, out DiscLabel label)
    {
        // DiscLabel sits on the label's own object and is given only that image, so it recolours
        // the label and leaves the disc as drawn.
        var face = Ui.Picture(Atlas, "HomeView_DiscLabel", size * LabelShare).Tinted(Palette.Red);
        label = face.SceneObject.Add(new DiscLabel { image = face, colors = LabelColors });
        return Ui.Picture(Atlas, "HomeView_Disc", size).With(face);
    }

    static SceneObject Top() => Ui.Widget<HomeViewTopContainer>(Ui.Width, 998, top =>
    [
        Ui.Glow(1240, Palette.Accent.WithAlpha(0.55f)).Top(368),
        top.cdImageBg = Record(506, out top.cdLabel).Top(368),
        top.currentMusicName = Ui.Text("", 80).Within(1120).Top(704),
        top.playBtn = Ui.MainButton($"{Icons.Play}  PLAY", 506).Top(862).Named("Play"),
        top.settingBtn = Ui.RoundButton(Icons.Settings).TopRight(115, 112).Named("Settings"),
    ]).SceneObject;

    /// <summary>
    /// The touch area spans the whole row and holds all its pictures and texts. The play button
    /// stays outside it and comes later, so that it lies on top and is pressed as a button of its
    /// own.
    /// </summary>
    static SceneObject Row() => Ui.Widget<TovelHomeMusicItem>(RowWidth, RowHeight, row =>
    [
        row.btnItem = Ui.TouchArea(RowWidth, RowHeight).With(
            row.itemImgBg = Ui.Picture(Atlas, "HomeView_bjPlay"),
            row.NextMark = Ui.Frame(Palette.Gold, thickness: 5, radius: 56).SceneObject,
            row.musicIndexText = Ui.Text("", 56, Color.Hex(0xB9A7F5)).Within(90).Left(66),
            row.CdImg = Record(160, out row.CdLabel).Left(202),
            row.itemNameText = Ui.Text("", 60).Within(570, TextAlignment.Left).Left(607, 32),
            Ui.Row(69, row.Stars = Ui.Several(3, _ => Ui.Picture(Atlas, "HomeView_Star"))).Left(419, -42),
            row.FullCombo = Ui.Badge("FULL COMBO", 244, 54).Left(678, -44).SceneObject),
        row.btn = Ui.PictureButton(Ui.Picture(Atlas, "HomeView_btnPlay")).Right(140, -2),
    ]).SceneObject;
}
