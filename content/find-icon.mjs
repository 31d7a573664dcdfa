// Lists the icons whose names contain any of the words given.
import { readFileSync } from "node:fs";

const { icons } = JSON.parse(readFileSync(new URL("node_modules/@iconify-json/noto/icons.json", import.meta.url)));
const names = Object.keys(icons).filter((name) => !name.includes("skin-tone"));
for (const word of process.argv.slice(2)) console.log(`${word}: ${names.filter((name) => name.includes(word)).join(" ")}`);
