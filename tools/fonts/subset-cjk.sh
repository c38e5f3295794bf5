#!/usr/bin/env bash
# Cuts the Japanese and Simplified Chinese faces of Noto Sans CJK down to the characters the game's Japanese and
# Chinese texts use (with all kana and the CJK punctuation), into assets/Fonts. Run it again after those texts change.
# Needs pyftsubset (the fonttools package) and the collections of the fonts-noto-cjk package:
#   apt-get download fonts-noto-cjk && dpkg -x fonts-noto-cjk_*.deb noto
#   tools/fonts/subset-cjk.sh noto/usr/share/fonts/opentype/noto
set -euo pipefail
cd "$(dirname "$0")/../.."
source_dir=${1:?usage: subset-cjk.sh FOLDER-WITH-NotoSansCJK-Regular.ttc}
ranges="U+0020-007E,U+3000-303F,U+3040-309F,U+30A0-30FF,U+FF01-FF5E"
# The number of each face in the collections: 0 Japanese, 2 Simplified Chinese.
for pair in "jp:0:ja" "sc:2:zh-Hans"; do
  IFS=: read -r region number language <<< "$pair"
  for weight in Regular Bold; do
    pyftsubset "$source_dir/NotoSansCJK-$weight.ttc" --font-number="$number" \
      --text-file="assets/Texts/$language.json" --unicodes="$ranges" \
      --layout-features='*' --no-hinting --desubroutinize \
      --output-file="assets/Fonts/NotoSansCJK$region-$weight.subset.otf"
  done
done
ls -l assets/Fonts/*.subset.otf
