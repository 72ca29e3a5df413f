"""Cuts the three fonts down to what the game can show. Run by scripts/make-fonts."""
import pathlib
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

latin, icons, cjk = sys.argv[1:]
here = pathlib.Path(__file__).resolve().parent
root = here.parents[2]
SIMPLIFIED_CHINESE_FACE = 2


def moves(value):
    return tuple(sorted(vars(value).items())) if value else ()


def is_blanket(lookup):
    """Whether a pair lookup gives every glyph that it covers the same adjustments, so that it kerns no pair at all."""
    if lookup.LookupType != 2:
        return False
    for table in lookup.SubTable:
        if table.Format == 1:
            rows = {tuple((pair.SecondGlyph, moves(pair.Value1), moves(pair.Value2)) for pair in row.PairValueRecord)
                    for row in table.PairSet}
            if len(table.PairSet) < 2 or len(rows) > 1:
                return False
        elif table.Class1Count > 1:
            return False
    return True


def drop_blanket_kerning(font):
    """
    The text font's second kerning lookup moves each of the 137 glyphs that it covers (capitals, small letters, digits,
    the blank and the punctuation alike) 150 thousandths of an em closer to a V, 30 to an A and 10 to a c. It kerns no
    pair: an I keeps 89 of its 239 units before a V, so that "REVIVE" reads "REVNE". Its features lose it, and the cut
    then leaves it out.
    """
    if "GPOS" not in font:
        return
    table = font["GPOS"].table
    blanket = {index for index, lookup in enumerate(table.LookupList.Lookup) if is_blanket(lookup)}
    for record in table.FeatureList.FeatureRecord:
        feature = record.Feature
        feature.LookupListIndex = [index for index in feature.LookupListIndex if index not in blanket]
        feature.LookupCount = len(feature.LookupListIndex)


def cut(source, target, code_points, face=-1):
    font = TTFont(source, fontNumber=face, recalcTimestamp=False)
    drop_blanket_kerning(font)
    cutter = subset.Subsetter(subset.Options(hinting=False, layout_features=["kern"], desubroutinize=True))
    cutter.populate(unicodes=code_points)
    cutter.subset(font)
    font.flavor = None
    font.save(root / "assets/Fonts" / target)


icon_list = (root / "src/Zindar.Content/Kit/Icons.cs").read_text(encoding="utf-8")
chinese = (here / "chinese.txt").read_text(encoding="utf-8")

cut(latin, "Text.ttf", [*range(0x20, 0x7F), *range(0xA0, 0x100), *map(ord, "–—‘’“”•…€−")])
cut(icons, "Icons.otf", [int(code, 16) for code in re.findall(r"\\u([0-9A-F]{4})", icon_list)])
cut(cjk, "Chinese.otf", [ord(letter) for letter in chinese if letter != "\n"], SIMPLIFIED_CHINESE_FACE)
