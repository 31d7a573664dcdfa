// Lists the icons whose names contain any of the words given.
import { execSync } from "node:child_process";
import { existsSync, readFileSync } from "node:fs";
import { fileURLToPath } from "node:url";

const set = new URL("node_modules/@iconify-json/noto/icons.json", import.meta.url);
// The build installs the packages; a fresh clone that has not been built yet installs them here.
if (!existsSync(set)) execSync("npm ci --no-audit --no-fund", { cwd: fileURLToPath(new URL(".", import.meta.url)), stdio: "inherit" });
const { icons } = JSON.parse(readFileSync(set));
const names = Object.keys(icons).filter((name) => !name.includes("skin-tone"));
for (const word of process.argv.slice(2)) console.log(`${word}: ${names.filter((name) => name.includes(word)).join(" ")}`);
