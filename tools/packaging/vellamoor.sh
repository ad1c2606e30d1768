#!/bin/sh
# The game lives in ../lib/vellamoor beside its settings file; found from this script's own place, so an unpacked
# package runs as well as an installed one.
here=$(dirname "$(readlink -f "$0")")
exec "$here/../lib/vellamoor/Vellamoor" "$@"
