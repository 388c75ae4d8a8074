global using Korvessa.Art;
global using Korvessa.Contracts;
global using Korvessa.Core.Errors;
global using Korvessa.Core.Events;
global using Korvessa.Core.Ui;
global using Korvessa.Core.Util;
