#!/usr/bin/env bash
# Makes the release files in dist/: a Debian package (self-contained linux-x64 build, menu entry, icons, man page) and
# a zip of the self-contained Windows build. Run from anywhere: bash tools/package.sh
# Needs the .NET SDK, dpkg-deb, xvfb-run (the icons are drawn by the game itself) and, for the check, lintian.
set -euo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n 1)
if [[ -z $version ]]; then
    echo "No <Version> in Directory.Build.props." >&2
    exit 1
fi

work="$root/dist/work"
rm -rf "$work"
mkdir -p "$work" "$root/dist"
started=$(date +%s)

# Linux gets raylib inside the one executable; on Windows it sits beside it, where the loader looks first. Both are
# compiled ahead of time (ReadyToRun), so a start does not wait for the boot code to be compiled.
publish() {
    local rid=$1 out=$2 natives_inside=$3
    shift 3
    local args=(src/Vellamoor.Desktop/Vellamoor.Desktop.csproj -c Release -r "$rid" --self-contained true
        -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract="$natives_inside" -p:DebugType=none
        -p:PublishReadyToRun=true -p:GenerateDocumentationFile=false -o "$out" -nologo -v quiet)
    dotnet publish "${args[@]}" >&2
    # An incremental publish on a busy machine has now and then left files out; every file the package needs is
    # checked, and a publish that missed one is made again from scratch.
    local file
    for file in "$@"; do
        if [[ ! -s $out/$file ]]; then
            echo "The $rid publish lacks $file; publishing it again from scratch." >&2
            rm -rf "$out"
            dotnet publish "${args[@]}" --no-incremental >&2
            break
        fi
    done
    for file in "$@"; do
        if [[ ! -s $out/$file ]]; then
            echo "The $rid publish lacks $file." >&2
            exit 1
        fi
    done
}

# --- Linux: the .deb -------------------------------------------------------------------------------------------
publish linux-x64 "$work/linux" true Vellamoor gamesettings.json
deb="$work/deb"
install -d "$deb/DEBIAN" "$deb/usr/lib/vellamoor" "$deb/usr/bin" "$deb/usr/share/applications" \
    "$deb/usr/share/doc/vellamoor" "$deb/usr/share/man/man6"
install -m 0755 "$work/linux/Vellamoor" "$deb/usr/lib/vellamoor/Vellamoor"
install -m 0644 "$work/linux/gamesettings.json" "$deb/usr/lib/vellamoor/gamesettings.json"
install -m 0755 tools/packaging/vellamoor.sh "$deb/usr/bin/vellamoor"
install -m 0644 tools/packaging/vellamoor.desktop "$deb/usr/share/applications/vellamoor.desktop"
install -m 0644 tools/packaging/copyright "$deb/usr/share/doc/vellamoor/copyright"
install -D -m 0644 tools/packaging/lintian-overrides "$deb/usr/share/lintian/overrides/vellamoor"
sed "s/@VERSION@/$version/" tools/packaging/vellamoor.6 | gzip -9n > "$deb/usr/share/man/man6/vellamoor.6.gz"
chmod 0644 "$deb/usr/share/man/man6/vellamoor.6.gz"
printf 'vellamoor (%s) unstable; urgency=low\n\n  * Release %s.\n\n -- The Vellamoor team <games@vellamoor.example>  %s\n' \
    "$version" "$version" "$(date -R -u -d @"${SOURCE_DATE_EPOCH:-$started}")" | gzip -9n > "$deb/usr/share/doc/vellamoor/changelog.gz"
chmod 0644 "$deb/usr/share/doc/vellamoor/changelog.gz"

# The icon in every size, drawn by the game we just built, in a hidden window on a virtual screen.
# Software GL on a busy machine now and then dies while it comes up; the drawing itself is deterministic, so a
# second try gives the same files.
for attempt in 1 2 3; do
    if xvfb-run -a -s "-screen 0 640x480x24" "$work/linux/Vellamoor" --export-icons "$work/icons" >/dev/null; then
        break
    elif ((attempt == 3)); then
        echo "The icons could not be drawn." >&2
        exit 1
    fi
done
for png in "$work"/icons/vellamoor-*.png; do
    size=$(basename "$png" .png)
    size=${size#vellamoor-}
    install -D -m 0644 "$png" "$deb/usr/share/icons/hicolor/${size}x${size}/apps/vellamoor.png"
done

installed_kb=$(du -sk --exclude=DEBIAN "$deb" | cut -f1)
sed -e "s/@VERSION@/$version/" -e "s/@SIZE@/$installed_kb/" tools/packaging/control > "$deb/DEBIAN/control"
find "$deb" -type d -exec chmod 0755 {} +
deb_file="$root/dist/vellamoor_${version}_amd64.deb"
dpkg-deb --root-owner-group -Zxz --build "$deb" "$deb_file" >/dev/null

# --- Windows: the zip --------------------------------------------------------------------------------------------
publish win-x64 "$work/win" false Vellamoor.exe raylib.dll gamesettings.json
zip_root="$work/zip/vellamoor-$version-win-x64"
mkdir -p "$zip_root"
cp "$work/win/Vellamoor.exe" "$work/win/raylib.dll" "$work/win/gamesettings.json" "$zip_root/"
zip_file="$root/dist/vellamoor-$version-win-x64.zip"
rm -f "$zip_file"
(cd "$work/zip" && zip -q -r -X "$zip_file" "vellamoor-$version-win-x64")

# --- Check --------------------------------------------------------------------------------------------------------
if command -v lintian >/dev/null; then
    # As root, lintian says so on every run; that note is not about the package.
    status=0
    findings=$(lintian --fail-on error,warning "$deb_file" 2>&1) || status=$?
    grep -v 'running with root privileges' <<<"$findings" >&2 || true
    if ((status != 0)); then
        echo "lintian found faults in $deb_file." >&2
        exit "$status"
    fi
else
    echo "lintian is not installed: the .deb was not checked." >&2
fi

rm -rf "$work"
echo "$deb_file"
echo "$zip_file"
echo "packaged in $(($(date +%s) - started)) s" >&2
