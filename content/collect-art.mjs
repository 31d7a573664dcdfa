// Copies the fonts, the icons that the sources mention as "icon/NAME", and their licences into the folder given.
import { existsSync, mkdirSync, readFileSync, readdirSync, writeFileSync } from "node:fs";
import { dirname, join, relative } from "node:path";
import { fileURLToPath } from "node:url";

const content = dirname(fileURLToPath(import.meta.url));
/**
 * The sources to scan lie beside this folder, so their paths start one level up.
 */
const root = dirname(content);
const output = process.argv[2];
const packageFile = (path) => readFileSync(join(content, "node_modules", path));

// An untouched file keeps its date, so that nothing downstream copies it again.
function write(name, data) {
  const path = join(output, name);
  // Buffer.from turns text into its UTF-8 bytes, so that text and file contents go through the
  // same comparison.
  if (existsSync(path) && readFileSync(path).equals(Buffer.from(data))) return;
  mkdirSync(dirname(path), { recursive: true });
  writeFileSync(path, data);
}

function* sources(folder) {
  for (const entry of readdirSync(folder, { withFileTypes: true })) {
    const path = join(folder, entry.name);
    // Installed packages are skipped, since their own files would otherwise be searched for icon
    // names too.
    if (entry.isDirectory() && entry.name !== "node_modules") yield* sources(path);
    else if (/\.(cs|json|svg)$/.test(entry.name)) yield path;
  }
}

function collectIcons() {
  const set = JSON.parse(packageFile("@iconify-json/noto/icons.json"));
  const icons = new Map();
  for (const file of ["src", "content", "tools", "tests"].flatMap((folder) => [...sources(join(root, folder))])) {
    // The lookbehind wants "icon/" to start a word of its own: "icon/red-apple" yields
    // "red-apple", while "lexicon/red" and "art/icon/red" yield nothing.
    for (const [, name] of readFileSync(file, "utf8").matchAll(/(?<![\w/])icon\/([a-z0-9][a-z0-9-]*)/g)) {
      // An alias is resolved to its parent's drawing but stored under the name the source used,
      // since that is the name looked up later.
      const icon = set.icons[set.aliases[name]?.parent ?? name];
      if (icon) icons.set(name, icon.body);
      else reportUnknown(file, name, Object.keys(set.icons));
    }
  }
  // Sorting makes the text independent of the order in which files were read, so that write finds
  // equal bytes when the same icons are in use.
  return Object.fromEntries([...icons].sort(([a], [b]) => (a < b ? -1 : 1)));
}

function reportUnknown(file, name, known) {
  const words = name.split("-").filter((word) => word.length > 2);
  // For "red-car" a known name that contains "red" or "car" is near, so "card" counts as well.
  // Words of one or two letters were dropped above because they would match far too much.
  const near = known.filter((other) => !other.includes("skin") && words.some((word) => other.includes(word)));
  const hint = near.length > 0 ? ` Similar: ${near.slice(0, 8).join(", ")}.` : "";
  console.error(`${relative(root, file)}: error ART001: There is no icon "${name}".${hint}`);
  // Setting the code instead of exiting lets the scan go on and report further unknown names; the
  // process still ends as failed.
  process.exitCode = 1;
}

write("icons.json", JSON.stringify(collectIcons()));
write("fonts/Display.ttf", packageFile("@expo-google-fonts/lilita-one/400Regular/LilitaOne_400Regular.ttf"));
write("fonts/Body.ttf", packageFile("@expo-google-fonts/fredoka/500Medium/Fredoka_500Medium.ttf"));
write("fonts/BodyBold.ttf", packageFile("@expo-google-fonts/fredoka/600SemiBold/Fredoka_600SemiBold.ttf"));
write("licences/LilitaOne.txt", packageFile("@expo-google-fonts/lilita-one/LICENSE_FONT"));
write("licences/Fredoka.txt", packageFile("@expo-google-fonts/fredoka/LICENSE_FONT"));

const { name, author, license } = JSON.parse(packageFile("@iconify-json/noto/info.json"));
/**
 * The text is picked by the licence identifier of the icon set, so a set under another licence
 * needs its own file here, or the read throws.
 */
const terms = readFileSync(join(content, "licences", `${license.spdx}.txt`), "utf8");
write("licences/Icons.txt", `${name} by ${author.name} (${author.url})\n${terms}`);
