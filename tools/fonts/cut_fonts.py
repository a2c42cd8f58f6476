#!/usr/bin/env python3
"""Cuts the game's fonts out of the Noto families (Debian: fonts-noto-core, fonts-noto-cjk, python3-fonttools).

    /usr/bin/python3 tools/fonts/cut_fonts.py [FOLDER_OF_INSTALLED_FONTS]

Chinese, Japanese and Korean keep the everyday characters of their national standards, and any other character that the
translations use: run this again after changing those.
"""

import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

ASSETS = Path(__file__).resolve().parents[2] / "assets"
INSTALLED = Path(sys.argv[1] if len(sys.argv) > 1 else "/usr/share/fonts")


def ranges(*pairs):
    return {code for first, last in pairs for code in range(first, last + 1)}


def standard(encoding, first_row, last_row):
    """The characters in some rows of a two-byte national character set."""
    cells = (bytes((row, cell)) for row in range(first_row, last_row + 1) for cell in range(0xA1, 0xFF))
    texts = (cell.decode(encoding, "ignore") for cell in cells)
    return {ord(text) for text in texts if len(text) == 1}


def translated(language):
    tables = (ASSETS / "localisation").glob(language + "*")
    return {ord(letter) for table in tables for letter in table.read_text("utf-8") if ord(letter) >= 0x2E80}


EUROPEAN = ranges((0x20, 0x24F), (0x2B9, 0x36F), (0x370, 0x52F), (0x1E00, 0x1EFF), (0x2000, 0x20BF), (0x2100, 0x2122), (0x2212, 0x2212), (0xFFFD, 0xFFFD))
ARABIC = ranges((0x20, 0x20), (0x600, 0x6FF), (0x200C, 0x200F))
HEBREW = ranges((0x20, 0x20), (0x590, 0x5FF))
THAI = ranges((0x20, 0x20), (0xE00, 0xE7F))
WIDE_SIGNS = ranges((0x2190, 0x2193), (0x221E, 0x221E), (0x2605, 0x2606), (0x3000, 0x303F), (0xFF01, 0xFF5E))
KANA = ranges((0x3040, 0x30FF))

# Name in the game: installed file, face within it, characters.
CUTS = {
    "Sans-Regular.ttf": ("NotoSans-Regular.ttf", 0, EUROPEAN),
    "Sans-Bold.ttf": ("NotoSans-Bold.ttf", 0, EUROPEAN),
    "Arabic-Regular.ttf": ("NotoSansArabic-Regular.ttf", 0, ARABIC),
    "Arabic-Bold.ttf": ("NotoSansArabic-Bold.ttf", 0, ARABIC),
    "Hebrew-Regular.ttf": ("NotoSansHebrew-Regular.ttf", 0, HEBREW),
    "Hebrew-Bold.ttf": ("NotoSansHebrew-Bold.ttf", 0, HEBREW),
    "Thai-Regular.ttf": ("NotoSansThai-Regular.ttf", 0, THAI),
    "Thai-Bold.ttf": ("NotoSansThai-Bold.ttf", 0, THAI),
    "Japanese.otf": ("NotoSansCJK-Regular.ttc", 0, WIDE_SIGNS | KANA | standard("euc_jp", 0xB0, 0xCF) | translated("Japanese")),
    "Korean.otf": ("NotoSansCJK-Regular.ttc", 1, standard("euc_kr", 0xB0, 0xC8) | translated("Korean")),
    "Chinese.otf": ("NotoSansCJK-Regular.ttc", 2, WIDE_SIGNS | standard("gb2312", 0xB0, 0xF7) | translated("Chinese")),
}


def cut(name):
    source, face, characters = CUTS[name]
    font = TTFont(next(INSTALLED.rglob(source)), fontNumber=face, recalcTimestamp=False)
    options = subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"])
    if name.endswith(".otf"):
        options.layout_features = ["ccmp", "kern"]  # No vertical or regional variants: they would double the size.
    else:
        options.layout_features += ["tnum"]
    cutter = subset.Subsetter(options)
    cutter.populate(unicodes=characters)
    cutter.subset(font)
    font.save(ASSETS / "fonts" / name)


if __name__ == "__main__":
    with ProcessPoolExecutor(3) as pool:
        list(pool.map(cut, CUTS))
