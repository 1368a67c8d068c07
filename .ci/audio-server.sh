#!/usr/bin/env bash
# Makes sure a PulseAudio server with a null sink runs for this user, so the microphone capture test has a
# device to record from. Safe to run again: an answering server is kept, a missing sink is added.
# Prints the server's address as the last line. Exits non-zero only when no server could be had.
set -euo pipefail

SINK=pethouse_null
LOG=${TMPDIR:-/tmp}/pethouse-audio-server.log

have_all() {
  command -v pulseaudio >/dev/null 2>&1 && command -v pactl >/dev/null 2>&1 &&
    command -v pacat >/dev/null 2>&1 && ldconfig -p 2>/dev/null | grep -q 'libpulse-simple\.so\.0'
}

if ! have_all; then
  if [ "$(id -u)" != 0 ] || ! command -v apt-get >/dev/null 2>&1; then
    echo "audio-server: pulseaudio tools are missing and cannot be installed here" >&2
    exit 1
  fi
  echo "audio-server: installing pulseaudio, pulseaudio-utils, libpulse0" >&2
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
    pulseaudio pulseaudio-utils libpulse0 >/dev/null
fi

answering() { timeout 5 pactl info >/dev/null 2>&1; }

started=no
if ! answering; then
  started=yes
  # No default script: no hardware detection, no session bus, nothing that fails in a container.
  # Anonymous auth so processes of this user without the cookie can connect too; never exit when idle.
  pulseaudio --daemonize=yes --exit-idle-time=-1 --disallow-exit=yes -n \
    --load="module-native-protocol-unix auth-anonymous=1" \
    --log-target="file:$LOG" >/dev/null 2>&1 || true
  for _ in $(seq 1 50); do
    answering && break
    sleep 0.1
  done
  if ! answering; then
    echo "audio-server: pulseaudio did not start; see $LOG" >&2
    [ -f "$LOG" ] && tail -n 20 "$LOG" >&2
    exit 1
  fi
fi

if ! timeout 5 pactl list short sinks 2>/dev/null | cut -f2 | grep -qx "$SINK"; then
  timeout 5 pactl load-module module-null-sink sink_name="$SINK" \
    sink_properties=device.description=PetHouse-Null >/dev/null
fi
# A server we found belongs to someone's desktop: leave its default sink alone.
if [ "$started" = yes ]; then
  timeout 5 pactl set-default-sink "$SINK" >/dev/null 2>&1 || true
fi

timeout 5 pactl info | sed -n 's/^Server String: //p'
