#!/usr/bin/env bash
# Fires every weapon of the menu at Earth in a real window, one after another with a reset between, takes a picture of
# each at its most dramatic moment and lays them out on one labelled sheet.
#
#   dotnet build tools/Playtest -c Release && tools/weapon-contact-sheet.sh [SHEET.png]
#
# It needs a display and ImageMagick's montage, and takes about five minutes on the software rasteriser. The
# single pictures are kept beside the sheet, in a folder of the same name.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
playtest="$root/artifacts/bin/Playtest/release/Playtest.dll"
[[ -f $playtest ]] || { echo "build tools/Playtest -c Release first" >&2; exit 2; }
sheet=$(realpath -m "${1:-weapons.png}")
shots="${sheet%.png}"
mkdir -p "$shots"

# How each weapon is used, and how many frames after the first touch its picture is taken.
#   tap    a click in the middle        hold   the button held in the middle
#   swing  held while the pointer moves twice  a click to ready it, and another to fire
#   charge a click, then the button that sets it off
# A name marked + is first given a crater to heal.
stagings=(
    "Laser hold 90" "RainbowLaser hold 90" "DarkLaser hold 90" "FreezeRay hold 150" "+RegenBeam hold 60"
    "GaussGun tap 12" "Railgun hold 100" "LaserSword swing 40" "RainbowSword swing 40" "DarkSword swing 40"
    "Lightning tap 80" "Antimatter tap 1000" "Rocket tap 330" "+RegenMissile tap 600" "RemoteCharge charge 20"
    "LaserBlast tap 40" "BurstBlast tap 40" "IceBlast tap 70" "Ball tap 170" "BouncyBall tap 200"
    "+RepairBall tap 420" "Egg tap 960" "Present tap 150" "Asteroid tap 170" "MeteorShower hold 200"
    "BlackHole tap 170" "+WhiteHole tap 170" "Drill tap 240" "LaserBall tap 330" "OrbitalCannon tap 330"
    "+RepairCannon tap 330" "PlanetKiller tap 420" "PlanetBorer tap 420" "ShieldShip tap 180"
    "DefensiveSatellite tap 120" "LaserShield tap 120" "Starfighter tap 120" "Lancer tap 120" "Firebird tap 120"
    "Racer tap 200" "GuidedMissile tap 150" "Mine tap 120" "ThrownMoon tap 260" "Planetoid tap 260"
    "OrbitingMoon tap 120" "BlockMoon tap 170" "Battleship tap 420" "Raider tap 420" "Fighter tap 200"
    "Squadron tap 220" "CelestialArms twice 20" "MissilePlatform tap 560" "Mothership tap 700" "Carrier tap 600"
    "OrbitalStation tap 540" "UFO tap 330" "VonNeumannProbe tap 420" "Missiles tap 160" "Dragon tap 420"
    "SpaceWorm tap 520" "Tentacles tap 240" "Locusts tap 330" "SpaceShiba tap 270" "BatDog tap 170"
    "PolygonAngel tap 700" "Celestial tap 270" "MissileSwarm tap 110"
)

# Every weapon of the menu has a staging, so that a new one is not left off the sheet unseen.
printf 'scene Planet\nlist weapons\n' >"$shots/list.play"
missing=$(comm -23 \
    <(dotnet "$playtest" "$shots/list.play" --unlocked | awk '$1 == "item" { print $2 }' | sort) \
    <(printf '%s\n' "${stagings[@]}" | awk '{ sub(/^\+/, "", $1); print $1 }' | sort))
[[ -z $missing ]] || { echo "no staging for: $missing" >&2; exit 2; }

{
    played=0
    for staging in "${stagings[@]}"; do
        # The sun goes round the planet as time passes; a fresh scene brings back the first light.
        if ((played++ % 12 == 0)); then printf 'scene Menu\nscene Planet\n'; fi
        read -r name gesture frames <<<"$staging"
        if [[ $name == +* ]]; then
            name=${name#+}
            printf 'weapon Laser\nmove 0.5 0.5\ndown\nwait 45\nup\nwait 30\n'
        fi
        printf 'weapon %s\nmove 0.5 0.5\n' "$name"
        case $gesture in
            tap) printf 'click 0.5 0.5\nwait %d\n' "$frames" ;;
            hold) printf 'down\nwait %d\n' "$frames" ;;
            swing)
                printf 'move 0.42 0.45\ndown\n'
                for ((frame = 1; frame <= frames; frame++)); do
                    awk -v t="$frame/$frames" 'BEGIN { split(t, f, "/"); s = f[1] / f[2]; printf "move %.3f %.3f\n", 0.42 + 0.16 * s, 0.45 + 0.1 * s }'
                done
                ;;
            twice) printf 'click 0.5 0.5\nwait 40\nclick 0.5 0.5\nwait %d\n' "$frames" ;;
            charge) printf 'click 0.46 0.46\nwait 20\nclick 0.54 0.54\nwait 240\npress Detonate\nwait %d\n' "$frames" ;;
        esac
        printf 'shot %s/%s.png\nup\nweapon none\nreset\nwait 60\n' "$shots" "$name"
    done
} >"$shots/sheet.play"

dotnet "$playtest" "$shots/sheet.play" --window --unlocked --size 1280x720
labels=()
for staging in "${stagings[@]}"; do
    read -r name _ <<<"$staging"
    labels+=(-label "${name#+}" "$shots/${name#+}.png")
done
montage "${labels[@]}" -tile 8x -geometry 480x270+4+4 -background '#101018' -fill '#d8dce4' -pointsize 20 "$sheet"
echo "$sheet"
