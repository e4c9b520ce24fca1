#!/usr/bin/python3
"""Webcam footage of the printed cards, drawn independently of the game, with the reference reads.

The printed sheets are rasterised at 300 dpi (pdftoppm), cut into cards, and each card is laid in
a 3D pose in front of a pinhole camera and projected into a 1280x720 frame with cv2.warpPerspective:
markers from about 8 to 60 px, tilted up to 60 degrees, under blur, noise, JPEG, low light, a hard
shadow, glare, near the frame's edge, several at once; plus clutter with no card (keyboard keys,
wood grain, printed text, checkerboards), four frames of each clutter scene in a row as a camera
would give them. Every frame is then read by OpenCV's own ArUco detector (same dictionary, default
parameters): that is the reference the game is measured against.

Run with Debian's python3-opencv (apt-get install python3-opencv), from the repository's root:
    /usr/bin/python3 bench/footage/make_footage.py --pdf cards.pdf --out /tmp/footage
writes OUT/frames/00000.png ... and OUT/manifest.jsonl, one line a frame:
    {"frame": "00000.png", "kind": "card"|"clutter", "condition": ..., "scene": n,
     "cards": [{"id": marker id, "side": marker side in px}], "reference": [ids read]}
--time also times the reference detector on the frames of three cards and on empty ones.
"""
import argparse
import glob
import json
import math
import multiprocessing
import os
import subprocess
import sys
import time

import cv2
import numpy as np

WIDTH, HEIGHT = 1280, 720
FOCAL = 1100.0  # px: a webcam of some 60 degrees across
CARD_MM = (63.0, 88.0)
DPI = 300
DICTIONARY = cv2.aruco.DICT_4X4_100
CONDITIONS = ["clean", "blur", "motion", "noise", "jpeg", "lowlight", "shadow", "glare", "edge", "several"]
SIDES = [8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 22, 24, 26, 28, 32, 36, 40, 45, 50, 55, 60]


class ReferenceDetector:
    """OpenCV's ArUco detector with its default parameters (the 4.6 call, or the newer object)."""

    def __init__(self):
        self.dictionary = cv2.aruco.getPredefinedDictionary(DICTIONARY)
        if hasattr(cv2.aruco, "ArucoDetector"):
            self.detector = cv2.aruco.ArucoDetector(self.dictionary, cv2.aruco.DetectorParameters())
        else:
            self.detector = None
            self.parameters = cv2.aruco.DetectorParameters_create()

    def detectMarkers(self, gray):
        if self.detector is not None:
            return self.detector.detectMarkers(gray)
        return cv2.aruco.detectMarkers(gray, self.dictionary, parameters=self.parameters)


def reference_detector():
    return ReferenceDetector()


def rasterise(pdf, work):
    os.makedirs(work, exist_ok=True)
    if not glob.glob(os.path.join(work, "sheet-*.png")):
        subprocess.run(["pdftoppm", "-r", str(DPI), "-png", pdf, os.path.join(work, "sheet")], check=True)
    return sorted(glob.glob(os.path.join(work, "sheet-*.png")), key=lambda p: int(p.rsplit("-", 1)[1].split(".")[0]))


def cut_cards(sheets):
    """Every card of every sheet that carries a marker: (image BGR, marker id, marker corners in card px)."""
    detector = reference_detector()
    dots = DPI / 25.4
    cw, ch = round(CARD_MM[0] * dots), round(CARD_MM[1] * dots)
    cards = []
    for path in sheets:
        sheet = cv2.imread(path)
        h, w = sheet.shape[:2]
        left, top = (w - 3 * cw) // 2, (h - 3 * ch) // 2
        for place in range(9):
            x, y = left + place % 3 * cw, top + place // 3 * ch
            card = sheet[y:y + ch, x:x + cw].copy()
            corners, ids, _ = detector.detectMarkers(cv2.cvtColor(card, cv2.COLOR_BGR2GRAY))
            if ids is None:
                continue
            # the card's own marker is the largest square on it (a picture may hold a small false one)
            largest = max(range(len(ids)), key=lambda i: side_of(corners[i].reshape(4, 2)))
            cards.append((card, int(ids[largest][0]), corners[largest].reshape(4, 2)))
    return cards


def rotation(yaw, tilt, roll):
    cz, sz = math.cos(yaw), math.sin(yaw)
    cx, sx = math.cos(tilt), math.sin(tilt)
    cy, sy = math.cos(roll), math.sin(roll)
    rz = np.array([[cz, -sz, 0], [sz, cz, 0], [0, 0, 1]])
    rx = np.array([[1, 0, 0], [0, cx, -sx], [0, sx, cx]])
    ry = np.array([[cy, 0, sy], [0, 1, 0], [-sy, 0, cy]])
    return ry @ rx @ rz


def project(points_mm, r, t):
    """Points on the card's plane (mm, card centre at 0) seen by the pinhole camera, in frame px."""
    p = np.c_[points_mm, np.zeros(len(points_mm))] @ r.T + t
    return np.c_[FOCAL * p[:, 0] / p[:, 2] + WIDTH / 2, FOCAL * p[:, 1] / p[:, 2] + HEIGHT / 2]


def side_of(quad):
    """A quadrilateral's size as the side of the square of the same area."""
    x, y = quad[:, 0], quad[:, 1]
    return math.sqrt(abs(0.5 * (np.dot(x, np.roll(y, 1)) - np.dot(y, np.roll(x, 1)))))


class Painter:
    def __init__(self, seed):
        self.rng = np.random.default_rng(seed)

    def uniform(self, a, b):
        return float(self.rng.uniform(a, b))

    # --- backgrounds ---------------------------------------------------------------------------
    def wood(self):
        rng = self.rng
        yy, xx = np.mgrid[0:HEIGHT, 0:WIDTH].astype(np.float32)
        angle = rng.uniform(0, math.pi)
        u = xx * math.cos(angle) + yy * math.sin(angle)
        v = -xx * math.sin(angle) + yy * math.cos(angle)
        wobble = cv2.resize(rng.normal(0, 1, (HEIGHT // 40 + 1, WIDTH // 40 + 1)).astype(np.float32), (WIDTH, HEIGHT), interpolation=cv2.INTER_CUBIC)
        rings = np.sin((v + 25 * wobble) * rng.uniform(0.05, 0.3) + 3 * np.sin(u * 0.004))
        grain = cv2.resize(rng.normal(0, 1, (HEIGHT, WIDTH // 8)).astype(np.float32), (WIDTH, HEIGHT))
        tone = 0.55 + 0.25 * rings + 0.08 * grain
        if rng.random() < 0.5:
            tone = np.where(rings > 0.8, tone * 0.45, tone)  # dark knots and streaks
        base = np.array([rng.uniform(40, 90), rng.uniform(80, 130), rng.uniform(120, 190)], np.float32)
        return np.clip(tone[..., None] * base * 1.4, 0, 255).astype(np.uint8)

    def mottled(self):
        # a cloth or a painted table: one colour, blotched
        colour = self.rng.uniform(30, 200, 3).astype(np.float32)
        small = colour + self.rng.normal(0, 18, (HEIGHT // 24, WIDTH // 24, 3)).astype(np.float32)
        return cv2.resize(small, (WIDTH, HEIGHT), interpolation=cv2.INTER_CUBIC).clip(0, 255).astype(np.uint8)

    def background(self):
        return self.wood() if self.rng.random() < 0.6 else self.mottled()

    # --- clutter ---------------------------------------------------------------------------------
    def keyboard(self):
        rng = self.rng
        board = np.full((600, 1500, 3), int(rng.uniform(20, 60)), np.uint8)
        key = int(rng.uniform(60, 110))
        letters = "AZERTYUIOPQSDFGHJKLMWXCVBN1234567890R&@#"
        light = rng.random() < 0.3
        for row in range(5):
            for col in range(14):
                x, y = 10 + col * (key + 8), 10 + row * (key + 8)
                if x + key > board.shape[1] or y + key > board.shape[0]:
                    continue
                face = (230, 230, 230) if light else (int(rng.uniform(10, 45)),) * 3
                ink = (20, 20, 20) if light else (235, 235, 235)
                cv2.rectangle(board, (x, y), (x + key, y + key), face, -1)
                cv2.rectangle(board, (x, y), (x + key, y + key), (90, 90, 90), 2)
                letter = letters[int(rng.integers(len(letters)))]
                cv2.putText(board, letter, (x + key // 5, y + key * 3 // 5), int(rng.integers(0, 8)), key / 55, ink, max(1, key // 25))
        return board

    def text_page(self):
        rng = self.rng
        page = np.full((1100, 850, 3), int(rng.uniform(200, 250)), np.uint8)
        words = ["ENQUETE", "rapport", "le", "TEMOIN", "nuit", "IV", "HR", "Rue", "12", "#", "[]", "LH", "EH", "mardi", "OBOE"]
        y = 30
        while y < 1080:
            x = 20
            scale = rng.uniform(0.6, 2.2)
            while x < 800:
                word = words[int(rng.integers(len(words)))]
                cv2.putText(page, word, (x, y), int(rng.integers(0, 8)), scale, (15, 15, 15), int(rng.integers(1, 4)))
                x += int(len(word) * 22 * scale + 15)
            y += int(35 * scale + 10)
        if rng.random() < 0.5:  # a table of boxes, as of a form
            for _ in range(8):
                x, y = int(rng.integers(0, 750)), int(rng.integers(0, 1000))
                s = int(rng.integers(20, 90))
                cv2.rectangle(page, (x, y), (x + s, y + s), (0, 0, 0), int(rng.integers(2, 8)))
        return page

    def checkerboard(self):
        rng = self.rng
        n = int(rng.integers(4, 12))
        cell = int(rng.uniform(20, 90))
        board = np.kron((np.indices((n, n)).sum(axis=0) % 2), np.ones((cell, cell))) * 230 + 15
        board = np.dstack([board] * 3).astype(np.uint8)
        if rng.random() < 0.5:  # squares of small squares: a pattern nearest to a marker's cells
            for _ in range(n):
                i, j = rng.integers(0, n, 2)
                sub = cell // 3
                cv2.rectangle(board, (int(i * cell + sub), int(j * cell + sub)), (int(i * cell + 2 * sub), int(j * cell + 2 * sub)), (128,) * 3, -1)
        return board

    def lay(self, frame, picture, centre, size, yaw, tilt, opaque=None):
        """Lays a flat picture in the frame in perspective; returns the homography used."""
        h, w = picture.shape[:2]
        scale = size / max(w, h)
        r = rotation(yaw, tilt, self.uniform(-0.3, 0.3))
        depth = 1000.0
        pts = np.array([[-w / 2, -h / 2], [w / 2, -h / 2], [w / 2, h / 2], [-w / 2, h / 2]]) * scale
        t = np.array([(centre[0] - WIDTH / 2) * depth / FOCAL, (centre[1] - HEIGHT / 2) * depth / FOCAL, depth])
        to = project(pts * depth / FOCAL, r, t).astype(np.float32)
        src = np.float32([[0, 0], [w, 0], [w, h], [0, h]])
        m = cv2.getPerspectiveTransform(src, to)
        cv2.warpPerspective(picture, m, (WIDTH, HEIGHT), frame, cv2.INTER_AREA, cv2.BORDER_TRANSPARENT)
        return m

    def clutter_scene(self):
        """A recipe for a scene with no card, drawn again (jittered, fresh noise) for each of its frames."""
        rng = self.rng
        kind = ["keyboard", "wood", "text", "checkerboard", "mixed"][int(rng.integers(5))]
        pictures = []
        if kind in ("keyboard", "mixed"):
            pictures.append(self.keyboard())
        if kind in ("text", "mixed"):
            pictures.append(self.text_page())
        if kind in ("checkerboard", "mixed"):
            pictures.append(self.checkerboard())
        layout = [((self.uniform(200, 1080), self.uniform(150, 570)), self.uniform(300, 1400), self.uniform(0, 6.3), self.uniform(0, 1.0)) for _ in pictures]
        ground = self.wood() if kind == "wood" or rng.random() < 0.5 else self.mottled()
        return kind, ground, pictures, layout

    def draw_clutter(self, scene):
        kind, ground, pictures, layout = scene
        frame = ground.copy()
        for picture, (centre, size, yaw, tilt) in zip(pictures, layout):
            jitter = (centre[0] + self.uniform(-4, 4), centre[1] + self.uniform(-4, 4))
            self.lay(frame, picture, jitter, size * self.uniform(0.98, 1.02), yaw + self.uniform(-0.02, 0.02), tilt)
        return self.finish(frame, self.uniform(2, 6), blur=self.uniform(0, 1.0), quality=None)

    # --- finishing: the camera's own faults ---------------------------------------------------------
    def finish(self, frame, noise, blur=0.0, quality=None, motion=0):
        out = frame.astype(np.float32)
        if blur > 0.05:
            out = cv2.GaussianBlur(out, (0, 0), blur)
        if motion > 1:
            kernel = np.zeros((motion, motion), np.float32)
            kernel[motion // 2, :] = 1.0 / motion
            rot = cv2.getRotationMatrix2D((motion / 2 - 0.5, motion / 2 - 0.5), self.uniform(0, 180), 1)
            kernel = cv2.warpAffine(kernel, rot, (motion, motion))
            out = cv2.filter2D(out, -1, kernel / max(kernel.sum(), 1e-6))
        out += self.rng.normal(0, noise, out.shape).astype(np.float32)
        out = np.clip(out, 0, 255).astype(np.uint8)
        if quality is not None:
            ok, data = cv2.imencode(".jpg", out, [cv2.IMWRITE_JPEG_QUALITY, int(quality)])
            out = cv2.imdecode(data, cv2.IMREAD_COLOR)
        return out


def card_frame(painter, cards, condition, side):
    """One frame of one card (or several) whose marker is about `side` px; returns the frame and its truth."""
    rng = painter.rng
    frame = painter.background()
    count = int(rng.integers(2, 4)) if condition == "several" else 1
    chosen = [cards[i] for i in rng.choice(len(cards), count, replace=False)]
    truths = []
    taken = []
    for index, (card, marker_id, marker_px) in enumerate(chosen):
        h, w = card.shape[:2]
        mm = CARD_MM[0] / w  # mm per card pixel
        marker_mm = side_of(marker_px) * mm
        target = side * painter.uniform(0.92, 1.08)
        tilt = math.radians(painter.uniform(0, 60))
        # a tilted marker covers less: it is brought nearer to keep its size (the side of a square of its area)
        depth = FOCAL * marker_mm * math.sqrt(math.cos(tilt)) / target
        r = rotation(painter.uniform(0, 2 * math.pi), tilt, painter.uniform(-0.15, 0.15))
        card_pts = np.array([[0, 0], [w, 0], [w, h], [0, h]], float)
        centred = lambda p: (p - np.array([w / 2, h / 2])) * mm
        for attempt in range(60):
            if condition == "edge":
                # the marker's nearest side a few pixels off an edge of the frame
                gap = painter.uniform(2, 8) + target * 0.72
                edge = int(rng.integers(4))
                if edge < 2:
                    at = (gap if edge == 0 else WIDTH - gap, painter.uniform(gap, HEIGHT - gap))
                else:
                    at = (painter.uniform(gap, WIDTH - gap), gap if edge == 2 else HEIGHT - gap)
            elif count > 1:
                at = ((index + 0.5) * WIDTH / count + painter.uniform(-60, 60), painter.uniform(150, HEIGHT - 150))
            else:
                at = (painter.uniform(target + 10, WIDTH - target - 10), painter.uniform(target + 10, HEIGHT - target - 10))
            # the card is moved so that its marker's middle lands where asked
            marker_mid = centred(marker_px).mean(axis=0)
            lift = np.r_[marker_mid, 0] @ r.T
            t = np.array([(at[0] - WIDTH / 2) * depth / FOCAL, (at[1] - HEIGHT / 2) * depth / FOCAL, depth]) - lift
            quad = project(centred(marker_px), r, t)
            outline = project(centred(card_pts), r, t)
            inside = quad[:, 0].min() >= 1 and quad[:, 1].min() >= 1 and quad[:, 0].max() <= WIDTH - 2 and quad[:, 1].max() <= HEIGHT - 2
            apart = all(cv2.pointPolygonTest(other.astype(np.float32), (float(x), float(y)), False) < 0 for other in taken for x, y in np.r_[quad, outline])
            if inside and apart:
                break
        else:
            continue
        taken.append(outline)
        m = cv2.getPerspectiveTransform(card_pts.astype(np.float32), outline.astype(np.float32))
        shade = painter.uniform(0.75, 1.05)  # paper under the room's light
        lit = np.clip(card.astype(np.float32) * shade, 0, 255).astype(np.uint8)
        cv2.warpPerspective(lit, m, (WIDTH, HEIGHT), frame, cv2.INTER_AREA, cv2.BORDER_TRANSPARENT)
        truths.append({"id": marker_id, "side": round(side_of(quad), 2), "quad": quad.round(1).tolist()})
    frame = effects(painter, frame, condition, truths)
    return frame, truths


def effects(painter, frame, condition, truths):
    rng = painter.rng
    noise, blur, quality, motion = painter.uniform(1.5, 4), painter.uniform(0, 0.6), None, 0
    out = frame.astype(np.float32)
    quad = np.array(truths[0]["quad"]) if truths else np.array([[WIDTH / 2, HEIGHT / 2]] * 4)
    mid = quad.mean(axis=0)
    size = max(truths[0]["side"], 8) if truths else 50
    if condition == "blur":
        blur = painter.uniform(0.8, 1.6)
    elif condition == "motion":
        motion = int(rng.integers(3, 7))
    elif condition == "noise":
        noise = painter.uniform(5, 12)
    elif condition == "jpeg":
        quality = painter.uniform(40, 80)
    elif condition == "lowlight":
        out = out * painter.uniform(0.18, 0.35)
        noise = painter.uniform(2, 5)
    elif condition == "shadow":
        # a hard-edged shadow (an arm, a lamp's edge) across the marker
        angle = painter.uniform(0, math.pi)
        normal = np.array([math.cos(angle), math.sin(angle)])
        offset = painter.uniform(-0.3, 0.3) * size
        yy, xx = np.mgrid[0:HEIGHT, 0:WIDTH]
        dark = ((xx - mid[0]) * normal[0] + (yy - mid[1]) * normal[1]) > offset
        out[dark] *= painter.uniform(0.35, 0.6)
    elif condition == "glare":
        yy, xx = np.mgrid[0:HEIGHT, 0:WIDTH].astype(np.float32)
        spot = mid + rng.normal(0, size * 0.4, 2)
        radius = size * painter.uniform(0.3, 0.8)
        blob = np.exp(-(((xx - spot[0]) ** 2 + (yy - spot[1]) ** 2) / (2 * radius ** 2)))
        out += blob[..., None] * painter.uniform(60, 140)
    if condition == "jpeg" or rng.random() < 0.15:
        quality = quality or painter.uniform(70, 92)
    return painter.finish(np.clip(out, 0, 255), noise, blur, quality, motion)


def read(detector, frame, known):
    corners, ids, _ = detector.detectMarkers(cv2.cvtColor(frame, cv2.COLOR_BGR2GRAY))
    return sorted(int(i) for i in ids.flatten() if int(i) in known) if ids is not None else []


WORK = {}


def start_worker(cards, seed):
    WORK["cards"], WORK["known"], WORK["seed"] = cards, {marker_id for _, marker_id, _ in cards}, seed
    WORK["detector"] = reference_detector()
    cv2.setNumThreads(1)


def draw_scene(job):
    """The frames of one scene, each as PNG bytes with its truth and the reference's reads; a scene has its own random stream."""
    scene, kind, side, condition = job
    painter = Painter([WORK["seed"], scene])
    if kind == "card":
        frame, truths = card_frame(painter, WORK["cards"], condition, side)
        shots = [(frame, condition, truths)] if truths else []
    else:
        recipe = painter.clutter_scene()
        shots = [(painter.draw_clutter(recipe), recipe[0], []) for _ in range(4)]
    return [(cv2.imencode(".png", frame)[1].tobytes(), kind, condition, scene,
             [{"id": t["id"], "side": t["side"]} for t in truths], read(WORK["detector"], frame, WORK["known"]))
            for frame, condition, truths in shots]


def main():
    parser = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    parser.add_argument("--pdf", required=True)
    parser.add_argument("--out", required=True)
    parser.add_argument("--per-side", type=int, default=60, help="frames of each marker size")
    parser.add_argument("--clutter", type=int, default=60, help="clutter scenes (four frames each)")
    parser.add_argument("--seed", type=int, default=25)
    parser.add_argument("--jobs", type=int, default=os.cpu_count())
    parser.add_argument("--time", action="store_true", help="time the reference on frames of three cards and on empty ones")
    args = parser.parse_args()

    cards = cut_cards(rasterise(args.pdf, os.path.join(args.out, "sheets")))
    if not cards:
        sys.exit("no marker found on the printed sheets")
    frames_dir = os.path.join(args.out, "frames")
    os.makedirs(frames_dir, exist_ok=True)
    jobs = [(i, "card", side, CONDITIONS[k % len(CONDITIONS)])
            for i, (side, k) in enumerate((side, k) for side in SIDES for k in range(args.per_side))]
    jobs += [(len(jobs) + c, "clutter", 0, "") for c in range(args.clutter)]
    n = 0
    with multiprocessing.Pool(args.jobs, start_worker, (cards, args.seed)) as pool, \
            open(os.path.join(args.out, "manifest.jsonl"), "w") as manifest:
        for shots in pool.imap(draw_scene, jobs, chunksize=4):
            for png, kind, condition, scene, truths, reference in shots:
                name = f"{n:05d}.png"
                with open(os.path.join(frames_dir, name), "wb") as f:
                    f.write(png)
                manifest.write(json.dumps({"frame": name, "kind": kind, "condition": condition, "scene": scene,
                                           "cards": truths, "reference": reference}) + "\n")
                n += 1
    print(f"{n} frames, {len(cards)} printed markers, in {args.out}")
    if args.time:
        time_reference(args.out, reference_detector())


def time_reference(out, detector):
    """Milliseconds per frame of the reference detector, on frames of three cards and on empty ones."""
    lines = [json.loads(line) for line in open(os.path.join(out, "manifest.jsonl"))]
    groups = {"three cards": [l for l in lines if len(l["cards"]) == 3][:20], "no card": [l for l in lines if l["kind"] == "clutter"][:20]}
    for label, group in groups.items():
        if not group:
            continue
        frames = [cv2.imread(os.path.join(out, "frames", l["frame"])) for l in group]
        grays = [cv2.cvtColor(f, cv2.COLOR_BGR2GRAY) for f in frames]
        for g in grays:
            detector.detectMarkers(g)
        rounds = 10
        start = time.perf_counter()
        for _ in range(rounds):
            for f in frames:
                detector.detectMarkers(cv2.cvtColor(f, cv2.COLOR_BGR2GRAY))
        ms = (time.perf_counter() - start) * 1000 / (rounds * len(frames))
        print(f"reference, {label}: {ms:.2f} ms a frame over {len(frames)} frames (load {os.getloadavg()[0]:.1f})")


if __name__ == "__main__":
    main()
