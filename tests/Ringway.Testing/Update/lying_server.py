"""An update server that lies: it serves a folder, and answers the paths named in a faults file badly.

    python3 lying_server.py ROOT FAULTS

It prints the port it listens on, then serves until it is killed. FAULTS is a JSON object from a file's path below
ROOT to one of the faults below; it is read again for every request, so that a test can change it as it goes.
"""

import json
import os
import sys
import threading
import time
from http.server import BaseHTTPRequestHandler, ThreadingHTTPServer
from urllib.parse import unquote

ROOT, FAULTS = sys.argv[1], sys.argv[2]
FOLDER = "/Android/Public/"
ERROR_PAGE = b"<html><body><h1>Sorry</h1><p>The service is down for maintenance.</p></body></html>"


def fault_of(path):
    try:
        with open(FAULTS, encoding="utf-8") as faults:
            return json.load(faults).get(path, "")
    except (OSError, ValueError):
        return ""


class Liar(BaseHTTPRequestHandler):
    protocol_version = "HTTP/1.1"

    def log_message(self, *args):
        pass

    def handle(self):
        # The game may hang up on a lie at any moment, which is no news.
        try:
            super().handle()
        except (BrokenPipeError, ConnectionResetError):
            pass

    def do_GET(self):
        path = unquote(self.path[len(FOLDER):]) if self.path.startswith(FOLDER) else ""
        fault = fault_of(path)
        if fault == "redirect-loop":
            return self.answer(302, b"", {"Location": self.path})

        if fault == "html-200":
            return self.answer(200, ERROR_PAGE, {"Content-Type": "text/html"})

        file = os.path.realpath(os.path.join(ROOT, path))
        if not path or not file.startswith(os.path.realpath(ROOT) + os.sep) or not os.path.isfile(file):
            return self.answer(404, ERROR_PAGE)

        with open(file, "rb") as opened:
            body = opened.read()

        if fault == "wrong-length":
            # Promises more than it sends, and hangs up.
            self.answer(200, body, {"Content-Length": str(len(body) + 1000)})
            self.close_connection = True
        elif fault == "stall":
            self.send_response(200)
            self.send_header("Content-Length", str(len(body)))
            self.end_headers()
            self.wfile.write(body[: len(body) // 2])
            self.wfile.flush()
            time.sleep(3600)
        else:
            self.answer(200, body)

    def answer(self, status, body, headers=None):
        headers = {"Content-Length": str(len(body)), **(headers or {})}
        self.send_response(status)
        for name, value in headers.items():
            self.send_header(name, value)
        self.end_headers()
        self.wfile.write(body)


server = ThreadingHTTPServer(("127.0.0.1", 0), Liar)
server.daemon_threads = True
print(server.server_address[1], flush=True)
server.serve_forever()
