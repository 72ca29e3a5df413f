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


def cut(source, target, code_points, face=-1):
    font = TTFont(source, fontNumber=face, recalcTimestamp=False)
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
