global using Korvessa.Art;
global using Korvessa.Contracts;
