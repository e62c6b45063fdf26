#!/bin/sh
# Draws the splash screen's two pictures: the background (1024x1368) and the logo (1024x1024, transparent).
set -e
# A quadratic curve from (x0,y0) through control (cx,cy) to (x1,y1) as short line segments (an open polyline
# comes out closed in this ImageMagick).
curve() { awk -v x0=$1 -v y0=$2 -v cx=$3 -v cy=$4 -v x1=$5 -v y1=$6 'BEGIN{for(i=0;i<=24;i++){t=i/24;x=(1-t)^2*x0+2*(1-t)*t*cx+t^2*x1;y=(1-t)^2*y0+2*(1-t)*t*cy+t^2*y1;if(i>0)printf "line %.1f,%.1f %.1f,%.1f ",px,py,x,y;px=x;py=y}}'; }
out=$(cd "${1:-.}" && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cd "$work"
F=DejaVu-Sans-Bold
# Background: an evening ground under floodlights, seen from behind the bowler's arm.
convert -size 1024x700 gradient:'#0a1a44'-'#f08a3a' sky.png
convert -size 1024x668 gradient:'#2f7d32'-'#1e5a22' grass.png
convert sky.png grass.png -append base.png
convert base.png \
  -fill '#1a1d2b' -draw "rectangle 0,560 1024,720" \
  -fill '#262a3d' -draw "polygon 0,600 1024,600 1024,720 0,720" \
  -fill '#30354c' -draw "polygon 0,650 1024,650 1024,720 0,720" \
  stands.png
# Crowd: rows of little lights in the stands.
cp stands.png crowd.png
y=575
while [ $y -lt 712 ]; do
  x=$(( (y * 7) % 23 ))
  args=""
  while [ $x -lt 1024 ]; do
    c=$(( (x * 13 + y * 5) % 5 ))
    case $c in 0) col='#d94b4b';; 1) col='#e9d9b0';; 2) col='#4b7bd9';; 3) col='#f2c14e';; *) col='#9aa3b8';; esac
    args="$args -fill '$col' -draw 'circle $x,$y $((x+2)),$y'"
    x=$((x + 17))
  done
  eval convert crowd.png $args crowd.png
  y=$((y + 13))
done
convert crowd.png \
  -fill '#3a8c3c' -draw "ellipse 512,1130 900,420 0,360" \
  -fill '#348337' -draw "ellipse 512,1130 760,360 0,360" \
  -fill '#3e9440' -draw "ellipse 512,1130 600,300 0,360" \
  -fill '#37893a' -draw "ellipse 512,1130 440,240 0,360" \
  -fill '#c9b27a' -draw "polygon 470,760 554,760 700,1368 324,1368" \
  -fill '#d8c38c' -draw "polygon 478,760 546,760 660,1368 364,1368" \
  -stroke white -strokewidth 3 -draw "line 462,790 562,790" \
  -strokewidth 6 -draw "line 344,1240 680,1240" \
  -stroke none -fill '#f4ead0' \
  -draw "rectangle 500,744 503,790" -draw "rectangle 510,744 513,790" -draw "rectangle 520,744 523,790" \
  -draw "rectangle 470,1110 482,1300" -draw "rectangle 506,1110 518,1300" -draw "rectangle 542,1110 554,1300" \
  -fill '#f4ead0' -draw "rectangle 468,1104 520,1110" -draw "rectangle 504,1104 556,1110" \
  ground.png
# Floodlights: two pylons with glowing banks of lamps.
convert ground.png \
  -fill '#11131c' -draw "polygon 96,620 112,620 120,140 88,140" -draw "polygon 912,620 928,620 936,140 904,140" \
  -fill '#fffbe6' -draw "rectangle 40,90 168,150" -draw "rectangle 856,90 984,150" \
  lit.png
convert -size 1024x1368 xc:none -fill '#fff6c8' -draw "ellipse 104,120 150,90 0,360" -draw "ellipse 920,120 150,90 0,360" -blur 0x40 glow.png
convert lit.png glow.png -compose screen -composite \
  \( -size 1024x1368 radial-gradient:'#00000000'-'#000000a0' \) -compose over -composite \
  -alpha off +repage -depth 8 "PNG24:$out/splash_bg_portrait.png"
# Logo: a ball over crossed bats on a navy badge with a gold ring, the game's name on a red ribbon.
convert -size 1024x1024 xc:none \
  -fill '#d9a92c' -draw "circle 512,470 512,70" \
  -fill '#0f2456' -draw "circle 512,470 512,100" \
  -fill '#f2e3b6' -stroke '#7a5a22' -strokewidth 6 \
  -draw "translate 512,470 rotate -35 roundrectangle -40,-330 40,200 20,20" \
  -draw "translate 512,470 rotate 35 roundrectangle -40,-330 40,200 20,20" \
  -fill '#3b2a18' -stroke none \
  -draw "translate 512,470 rotate -35 rectangle -14,200 14,330" \
  -draw "translate 512,470 rotate 35 rectangle -14,200 14,330" \
  -fill '#b3121b' -stroke '#6d0a10' -strokewidth 8 -draw "circle 512,380 512,258" \
  -fill none -stroke '#f6e7c8' -strokewidth 6 -draw "$(curve 470 266 560 380 470 494)" \
  -stroke '#f6e7c8' -strokewidth 6 -draw "$(curve 494 260 584 380 494 500)" \
  -stroke none -fill '#c41d24' -draw "polygon 120,640 904,640 944,700 904,760 120,760 80,700" \
  -fill '#8a1118' -draw "polygon 80,700 120,760 60,800 40,720" -draw "polygon 944,700 904,760 964,800 984,720" \
  -font $F -pointsize 150 -fill '#f8f1dc' -stroke '#0f2456' -strokewidth 4 -gravity north -annotate +0+510 'CRICKET' \
  -font $F -pointsize 96 -fill white -stroke none -gravity north -annotate +0+645 'CAREER' \
  -font $F -pointsize 40 -fill '#d9a92c' -gravity north -annotate +0+880 'BAT  •  SWIPE  •  SCORE' \
  +repage -depth 8 "PNG32:$out/cricket_zentaro_logo.png"
